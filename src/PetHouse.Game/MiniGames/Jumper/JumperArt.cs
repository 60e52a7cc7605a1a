/*
 * Turns the drawing routines into sprites for the jumper's world and its screens. World pictures
 * go through World, which fixes 192 pixels to the unit, and interface faces go through Ui with the
 * house's own scale. The interface sprites are made when the class initialises, while platforms,
 * items, enemies, carried things, scenery and the cub's looks sit in Lazy arrays that are filled
 * on first access and then shared. The named accessors read those arrays by fixed position, so the
 * order inside an array is part of its contract. The cub's sprites are indexed by skin and then by
 * look.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Character;
using PetHouse.Game.Art.Hub;
using PetHouse.Game.Art.Shell;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.MiniGames.Jumper;

/// <summary>
/// Every picture of the jumper, made once. The world is drawn at <see cref="WorldPixelsPerUnit"/>
/// (the 1080-pixel-wide reference screen shows 5.625 units across); the screens' faces are in
/// reference pixels like the rest of the house's interface.
/// </summary>
public static class JumperArt
{
    public const float WorldPixelsPerUnit = 192f;
    /// <summary>The cub's height in the climb, from its ears to its feet, in world units.</summary>
    public const float CubHeight = 1.6f;
    /// <summary>From the cub's origin down to the soles of its feet; its box collider reaches just that far.</summary>
    public const float CubFeetBelowOrigin = 0.95f;
    /// <summary>
    /// The sky has its own scale of 480 / 5 = 96 pixels to the unit, which makes it 2.8125 units
    /// wide and 5 high.
    /// </summary>
    public const float SkyWidth = 270, SkyHeight = 480;
    /// <summary>
    /// At 192 pixels to the unit the hill is 6.25 units wide, more than the 5.625 units in view, so
    /// its ends stay outside a centred view.
    /// </summary>
    public const float HillWidth = 1200, HillHeight = 330;
    /// <summary>
    /// Canvas sizes in pixels for what the cub carries. The rocket and boots are drawn at fixed
    /// coordinates, the rocket's fins reaching from x 7 to 123, so a smaller canvas would cut them
    /// off rather than shrink them.
    /// </summary>
    public const float BubbleSide = 470, BalloonsWidth = 240, BalloonsHeight = 330, RocketWidth = 130, RocketHeight = 270, BootsWidth = 230, BootsHeight = 120;
    public const float TitleWidth = HubLayout.TitleWidth, TitleHeight = HubLayout.TitleHeight;
    public static readonly Vector2 CardSize = new(940, 1180), SmallCardSize = new(860, 760);
    public static readonly Vector2 PillSize = new(360, 140);

    /// <summary>
    /// Shrinks the 760 by 900 portrait to 250.8 by 297 pixels, with its ground line at 290.4; the
    /// canvas, the drawing and the pivot below must share this factor or the feet leave the
    /// collider's lower edge.
    /// </summary>
    private const float CubArtScale = 0.33f;
    private const float PortraitWidth = 760 * CubArtScale, PortraitHeight = 900 * CubArtScale, PortraitGround = 880 * CubArtScale;

    /// <summary>
    /// Static initialisers run from top to bottom, so this pivot and the sizes above have to stay
    /// ahead of the interface sprites that read them; declared later, they would still be zero at
    /// that moment.
    /// </summary>
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>The six platform kinds, in kind order: grass, cracked, cloud, spring, sliding, lifting.</summary>
    public static IReadOnlyList<Sprite> Platforms => PlatformSprites.Value;
    /// <summary>The item kinds in kind order: balloons and a rocket (flights), spring boots, the bubble shield.</summary>
    public static IReadOnlyList<Sprite> Items => ItemSprites.Value;
    /// <summary>The enemy kinds in kind order: a bee, a bat, a storm cloud.</summary>
    public static IReadOnlyList<Sprite> Enemies => EnemySprites.Value;

    /// <summary>
    /// The index is the place in the Carried list: inserting an entry there anywhere but at the end
    /// shifts the pictures behind these six accessors.
    /// </summary>
    public static Sprite CarriedBalloons => Carried.Value[0];
    public static Sprite CarriedRocket => Carried.Value[1];
    public static Sprite CarriedBoots => Carried.Value[2];
    public static Sprite ShieldBubble => Carried.Value[3];
    public static Sprite OrangeGlow => Carried.Value[4];
    public static Sprite BlueGlow => Carried.Value[5];

    /// <summary>
    /// Position 0 is the sky and position 1 the hill, as Scenery lists them.
    /// </summary>
    public static Sprite Sky => Scenery.Value[0];
    public static Sprite StartHill => Scenery.Value[1];

    /// <summary>
    /// The second index is the place of the pose in the array that CubLooks builds: 0 rising, 1
    /// falling, 2 knocked out. The first access to any look makes the sprites of every skin.
    /// </summary>
    public static Sprite Rising(int skin) => CubLooks.Value[Skin(skin), 0];
    public static Sprite Falling(int skin) => CubLooks.Value[Skin(skin), 1];
    public static Sprite KnockedOut(int skin) => CubLooks.Value[Skin(skin), 2];

    /// <summary>
    /// From here to ScorePill the sprites are made once, at class initialisation, and each needs a
    /// name of its own because the drawing is created under it.
    /// </summary>
    public static Sprite Title { get; } = Ui(PanelArt.InReferencePixels("jumper-title", TitleWidth, TitleHeight, c => HubDrawing.Title(c, "Jumper", HubColors.Jumper)));
    public static Sprite Card { get; } = Ui(PanelArt.InReferencePixels("jumper-card", CardSize.X, CardSize.Y, c => PanelArt.Card(c, CardSize.X, CardSize.Y)));
    public static Sprite SmallCard { get; } = Ui(PanelArt.InReferencePixels("jumper-small-card", SmallCardSize.X, SmallCardSize.Y, c => PanelArt.Card(c, SmallCardSize.X, SmallCardSize.Y)));
    public static Sprite PlayPill { get; } = Pill("jumper-play", Palette.ButtonGreen, "Play");
    public static Sprite ResumePill { get; } = Pill("jumper-resume", Palette.ButtonGreen, "Resume");
    public static Sprite RestartPill { get; } = Pill("jumper-restart", Palette.ButtonGreen, "Restart");
    public static Sprite HomePill { get; } = Pill("jumper-home", Palette.ButtonBlue, "Home");
    public static Sprite ExitPill { get; } = Pill("jumper-exit", Palette.ButtonRed, "Exit");
    public static Sprite BackPill { get; } = Pill("jumper-back", Palette.ButtonBlue, "Back");
    public static Sprite Pause { get; } = Ui(ButtonFace.Round("jumper-pause", Palette.ButtonYellow, PauseIcon));
    public static Sprite Instructions { get; } = Ui(ButtonFace.Round("jumper-instructions", Palette.ButtonBlue, QuestionIcon));
    public static Sprite HighScore { get; } = Ui(ButtonFace.Round("jumper-high-score", Palette.ButtonPurple, TrophyIcon));
    public static Sprite ScorePill { get; } = Ui(PanelArt.InReferencePixels("jumper-score-pill", 300, 120, c => PanelArt.WalletPill(c, 300, 120)));

    /// <summary>
    /// The position in this list becomes the kind number and the end of the sprite's name, so the
    /// grass plank is jumper-platform-0 and the lifting one jumper-platform-5. Reordering the
    /// routines gives a kind another kind's looks.
    /// </summary>
    private static readonly Lazy<Sprite[]> PlatformSprites = new(() =>
    [
        .. new Action<IVectorCanvas>[]
        {
            JumperDrawing.GrassPlatform, JumperDrawing.CrackedPlatform, JumperDrawing.CloudPlatform,
            JumperDrawing.SpringPlatform, JumperDrawing.SlidingPlatform, JumperDrawing.LiftingPlatform,
        }.Select((draw, kind) => World("jumper-platform-" + kind, JumperDrawing.TileWidth, JumperDrawing.TileHeight, draw)),
    ]);

    /// <summary>
    /// Same scheme as the platforms: the list position is the item kind, and each is drawn on a
    /// square canvas of ItemSide.
    /// </summary>
    private static readonly Lazy<Sprite[]> ItemSprites = new(() =>
    [
        .. new Action<IVectorCanvas>[] { JumperDrawing.BalloonsItem, JumperDrawing.RocketItem, JumperDrawing.BootsItem, JumperDrawing.BubbleItem }
            .Select((draw, kind) => World("jumper-item-" + kind, JumperDrawing.ItemSide, JumperDrawing.ItemSide, draw)),
    ]);

    /// <summary>
    /// The list position is the enemy kind. The routines draw their subjects facing right, so a
    /// user that wants one facing left has to mirror the sprite.
    /// </summary>
    private static readonly Lazy<Sprite[]> EnemySprites = new(() =>
    [
        .. new Action<IVectorCanvas>[] { JumperDrawing.Bee, JumperDrawing.Bat, JumperDrawing.StormCloud }
            .Select((draw, kind) => World("jumper-enemy-" + kind, JumperDrawing.EnemyWidth, JumperDrawing.EnemyHeight, draw)),
    ]);

    /// <summary>
    /// These are larger versions of the item art, drawn by the same routines with other sizes. The
    /// order must match the indexes used by CarriedBalloons to BlueGlow. The shield's radius is 235
    /// - 6 = 229, and the 6 pixels spared leave room for the outer half of its 11.45 pixel outline.
    /// </summary>
    private static readonly Lazy<Sprite[]> Carried = new(() =>
    [
        World("jumper-carried-balloons", BalloonsWidth, BalloonsHeight, c => JumperDrawing.Balloons(c, BalloonsWidth / 2, 90, 1f, BalloonsHeight - 6)),
        World("jumper-carried-rocket", RocketWidth, RocketHeight, c => JumperDrawing.Rocket(c, flame: true)),
        World("jumper-carried-boots", BootsWidth, BootsHeight, c =>
        {
            // The shifts add up: the first boot starts at x 4 and the second at 4 + 112 = 116.
            // This relies on Boot undoing its own scaling, or the second shift would come out
            // shorter.
            c.Save();
            c.Translate(4, 0);
            JumperDrawing.Boot(c, 0.95f);
            c.Translate(112, 0);
            JumperDrawing.Boot(c, 0.95f);
            c.Restore();
        }),
        World("jumper-shield-bubble", BubbleSide, BubbleSide, c => JumperDrawing.BubbleBall(c, BubbleSide / 2, BubbleSide / 2, BubbleSide / 2 - 6, star: false)),
        World("jumper-glow-orange", 240, 240, c => JumperDrawing.Glow(c, Palette.ButtonYellow, 240)),
        World("jumper-glow-blue", 240, 240, c => JumperDrawing.Glow(c, Palette.ButtonBlue, 240)),
    ]);

    /// <summary>
    /// The sky does not go through World because its scale differs; dividing its pixel height by 5
    /// keeps it 5 units tall even if SkyHeight changes.
    /// </summary>
    private static readonly Lazy<Sprite[]> Scenery = new(() =>
    [
        Sprite.FromDrawing(new VectorDrawing("jumper-sky", (int)SkyWidth, (int)SkyHeight, c => JumperDrawing.Sky(c, SkyWidth, SkyHeight)), SkyHeight / 5f, Centre),
        World("jumper-start-hill", HillWidth, HillHeight, c => JumperDrawing.StartHill(c, HillWidth, HillHeight)),
    ]);

    /// <summary>Arms thrown up, laughing, legs tucked: on the way up.</summary>
    private static readonly CharacterPose RisingPose = new(EyesVariant.Happy, MouthVariant.Laugh,
        new Dictionary<string, float> { [CharacterPartNames.LeftArm] = -115, [CharacterPartNames.RightArm] = 115, [CharacterPartNames.LeftLeg] = -20, [CharacterPartNames.RightLeg] = 20 });

    /// <summary>Arms out to the sides, mouth a round "O", looking down for the next platform.</summary>
    private static readonly CharacterPose FallingPose = new(EyesVariant.Open, MouthVariant.OpenO,
        new Dictionary<string, float> { [CharacterPartNames.LeftArm] = -75, [CharacterPartNames.RightArm] = 75 });

    /// <summary>
    /// Arms flung up past the rising pose's angle and the head tilted by 12, with dazed eyes; the
    /// legs have no entry here.
    /// </summary>
    private static readonly CharacterPose KnockedOutPose = new(EyesVariant.Dazed, MouthVariant.Ouch,
        new Dictionary<string, float> { [CharacterPartNames.LeftArm] = -120, [CharacterPartNames.RightArm] = 120, [CharacterPartNames.Head] = 12 });

    /// <summary>
    /// Builds the table of skins by looks in one go, when a look is first asked for.
    /// </summary>
    private static readonly Lazy<Sprite[,]> CubLooks = new(() =>
    {
        var looks = new Sprite[CharacterArt.SkinCount, 3];
        var poses = new[] { RisingPose, FallingPose, KnockedOutPose };
        // The pivot is a fraction of the height counted from the bottom edge. The soles are 297 -
        // 290.4 = 6.6 pixels above that edge and the origin 0.95 x 192 = 182.4 above the soles, so
        // it is 189 / 297, about 0.636. This puts the drawn feet at the bottom of the collider.
        float pivotY = (PortraitHeight - PortraitGround) / PortraitHeight + CubFeetBelowOrigin * WorldPixelsPerUnit / PortraitHeight;
        for (int skin = 0; skin < CharacterArt.SkinCount; skin++)
            for (int look = 0; look < poses.Length; look++)
            {
                var pose = poses[look];
                // A for loop has one variable for all its rounds, so a drawing run after the loop
                // would see skin equal to SkinCount. This copy, like pose, belongs to a single
                // round.
                int wearing = skin;
                var drawing = new VectorDrawing($"jumper-cub-{skin}-{look}", (int)PortraitWidth, (int)PortraitHeight, c =>
                {
                    // Moves the origin to the middle of the ground line before scaling; in the
                    // other order the shift itself would shrink to a third.
                    c.Translate(PortraitWidth / 2, PortraitGround);
                    c.Scale(CubArtScale, CubArtScale);
                    CharacterPortrait.Draw(c, wearing, pose);
                });
                looks[skin, look] = Sprite.FromDrawing(drawing, WorldPixelsPerUnit, new Vector2(0.5f, pivotY));
            }
        return looks;
    });

    /// <summary>Every picture, for warming textures up front and for previews.</summary>
    public static IEnumerable<Sprite> All =>
        Platforms.Concat(Items).Concat(Enemies).Concat(Carried.Value).Concat(Scenery.Value)
            .Concat(new[] { Title, Card, SmallCard, PlayPill, ResumePill, RestartPill, HomePill, ExitPill, BackPill, Pause, Instructions, HighScore, ScorePill });

    /// <summary>
    /// A skin number below zero or past the last skin falls back to skin 0, so a bad saved value
    /// cannot index outside the table.
    /// </summary>
    private static int Skin(int skin) => skin >= 0 && skin < CharacterArt.SkinCount ? skin : 0;

    /// <summary>
    /// The casts drop any fraction of a pixel. A platform of 260 by 96 pixels comes out about 1.35
    /// by 0.5 units, with its origin in the middle.
    /// </summary>
    private static Sprite World(string name, float width, float height, Action<IVectorCanvas> draw) =>
        Sprite.FromDrawing(new VectorDrawing(name, (int)width, (int)height, draw), WorldPixelsPerUnit, Centre);

    /// <summary>
    /// Reads PillSize while the class initialises, which is why that field is declared above the
    /// pills.
    /// </summary>
    private static Sprite Pill(string name, Color colour, string label) =>
        Ui(PanelArt.InReferencePixels(name, PillSize.X, PillSize.Y, c => PanelArt.LabelledPill(c, PillSize.X, PillSize.Y, colour, label)));

    private static Sprite Ui(VectorDrawing drawing) => Sprite.FromDrawing(drawing, UiArt.PixelsPerUnit, Centre);

    /// <summary>
    /// Two bars from x 26 to 44 and 56 to 74, mirrored about x = 50, the centre line the other
    /// icons share.
    /// </summary>
    private static void PauseIcon(IVectorCanvas c)
    {
        CartoonPen.Shape(c, VectorPath.RoundRect(26, 20, 18, 60, 6), Color.White, 3.5f);
        CartoonPen.Shape(c, VectorPath.RoundRect(56, 20, 18, 60, 6), Color.White, 3.5f);
    }

    private static void QuestionIcon(IVectorCanvas c) => c.Text("?", 50, 72, 78, Color.White, bold: true);

    private static void TrophyIcon(IVectorCanvas c)
    {
        var cup = new VectorPath().MoveTo(28, 18).LineTo(72, 18).CubicTo(72, 50, 62, 60, 50, 62).CubicTo(38, 60, 28, 50, 28, 18).Close();
        // The handles are stroked before the cup so that it covers their inner ends; side mirrors
        // one curve about x = 50.
        foreach (float side in new[] { -1f, 1f })
            c.Stroke(new VectorPath().MoveTo(50 + side * 22, 24).QuadTo(50 + side * 38, 26, 50 + side * 24, 46), Palette.GoldDark, 6f);
        CartoonPen.Shape(c, cup, Palette.Gold, 3.5f);
        // The stem starts 2 pixels above the cup's lowest point and ends 2 below the top of the
        // base, so no gap shows between the three pieces.
        CartoonPen.Shape(c, VectorPath.RoundRect(44, 60, 12, 14, 3), Palette.Gold, 3f);
        CartoonPen.Shape(c, VectorPath.RoundRect(32, 72, 36, 12, 4), Palette.GoldDark, 3f);
    }
}
