using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Character;

/// <summary>
/// The cub's drawings and sprites. Part drawings come per skin index (0 yellow, 1 White Tiger);
/// the face parts (eyes, mouth, blush) are the same objects in every skin. Sprites carry the rig's
/// pivots and are made once, so every room shares one texture per drawing.
/// </summary>
public static class CharacterArt
{
    // Face drawings first: every skin's part table points at the same ones.
    private static readonly Dictionary<EyesVariant, VectorDrawing> EyesDrawings = Enum.GetValues<EyesVariant>().ToDictionary(v => v, EyesDrawing.Create);
    private static readonly Dictionary<MouthVariant, VectorDrawing> MouthDrawings = Enum.GetValues<MouthVariant>().ToDictionary(v => v, MouthDrawing.Create);
    private static readonly VectorDrawing Blush = BlushDrawing.Create();
    private static readonly Dictionary<string, VectorDrawing>[] PartDrawings = CharacterSkin.All.Select(DrawingsFor).ToArray();
    private static readonly (VectorDrawing Head, VectorDrawing Face, VectorDrawing Body, VectorDrawing Belly)[] TurnedDrawings =
        CharacterSkin.All.Select(skin => (HeadDrawing.CreatePlain(skin), HeadDrawing.CreateFace(skin), BodyDrawing.CreatePlain(skin), BodyDrawing.CreateBelly(skin))).ToArray();

    private static readonly Dictionary<VectorDrawing, Sprite> Sprites = new(ReferenceEqualityComparer.Instance);

    public static int SkinCount => CharacterSkin.All.Count;

    /// <summary>The part's drawing in its resting look: open eyes, smiling mouth.</summary>
    public static VectorDrawing PartDrawing(int skin, string partName) =>
        DrawingsOf(skin).TryGetValue(partName, out var drawing)
            ? drawing
            : throw new ArgumentException($"The character has no part named \"{partName}\".", nameof(partName));

    public static VectorDrawing FaceDrawing(EyesVariant eyes) => EyesDrawings[eyes];
    public static VectorDrawing FaceDrawing(MouthVariant mouth) => MouthDrawings[mouth];

    public static Sprite PartSprite(int skin, string partName) => SpriteOf(PartDrawing(skin, partName), partName);
    public static Sprite FaceSprite(EyesVariant eyes) => SpriteOf(FaceDrawing(eyes), CharacterPartNames.Eyes);
    public static Sprite FaceSprite(MouthVariant mouth) => SpriteOf(FaceDrawing(mouth), CharacterPartNames.Mouth);

    /// <summary>
    /// The head or the body as the turned cub shows it (<see cref="PuppetTurn"/>): the fur alone, the face or
    /// the belly left to <see cref="TurnedOverlaySprite"/>, which slides over it. Both are about the part's pivot.
    /// </summary>
    public static Sprite TurnedSprite(int skin, string partName) => SpriteOf(Turned(skin, partName, overlay: false), partName);

    /// <summary>The head's muzzle and nose, or the body's belly, on the part's canvas and about its pivot.</summary>
    public static Sprite TurnedOverlaySprite(int skin, string partName) => SpriteOf(Turned(skin, partName, overlay: true), partName);

    /// <summary>Every turned drawing, for previews.</summary>
    public static IEnumerable<VectorDrawing> TurnedPartDrawings => TurnedDrawings.SelectMany(d => new[] { d.Head, d.Face, d.Body, d.Belly });

    /// <summary>The skin a part's sprite belongs to; -1 when it is none of the skins' sprites of that part.</summary>
    public static int SkinOf(string partName, Sprite sprite)
    {
        for (int skin = 0; skin < PartDrawings.Length; skin++)
        {
            if (ReferenceEquals(sprite, PartSprite(skin, partName))) return skin;
        }
        return -1;
    }

    private static VectorDrawing Turned(int skin, string partName, bool overlay)
    {
        DrawingsOf(skin);
        var drawings = TurnedDrawings[skin];
        return partName switch
        {
            CharacterPartNames.Head => overlay ? drawings.Face : drawings.Head,
            CharacterPartNames.Body => overlay ? drawings.Belly : drawings.Body,
            _ => throw new ArgumentException($"Only the head and the body have turned drawings, not \"{partName}\".", nameof(partName)),
        };
    }

    private static Dictionary<string, VectorDrawing> DrawingsOf(int skin) =>
        skin >= 0 && skin < PartDrawings.Length
            ? PartDrawings[skin]
            : throw new ArgumentOutOfRangeException(nameof(skin), skin, "The character has skins 0 (yellow) and 1 (White Tiger).");

    private static Sprite SpriteOf(VectorDrawing drawing, string partName)
    {
        lock (Sprites)
        {
            if (!Sprites.TryGetValue(drawing, out var sprite))
            {
                sprite = Sprite.FromDrawing(drawing, Palette.PixelsPerUnit, CharacterRig.Part(partName).Pivot);
                Sprites.Add(drawing, sprite);
            }
            return sprite;
        }
    }

    private static Dictionary<string, VectorDrawing> DrawingsFor(CharacterSkin skin) => new()
    {
        [CharacterPartNames.Body] = BodyDrawing.Create(skin),
        [CharacterPartNames.Head] = HeadDrawing.Create(skin),
        [CharacterPartNames.Hair] = HairDrawing.Create(skin),
        [CharacterPartNames.LeftEar] = EarDrawing.Create(skin, Side.Left),
        [CharacterPartNames.RightEar] = EarDrawing.Create(skin, Side.Right),
        [CharacterPartNames.LeftArm] = ArmDrawing.Create(skin, Side.Left),
        [CharacterPartNames.RightArm] = ArmDrawing.Create(skin, Side.Right),
        [CharacterPartNames.LeftLeg] = LegDrawing.Create(skin, Side.Left),
        [CharacterPartNames.RightLeg] = LegDrawing.Create(skin, Side.Right),
        [CharacterPartNames.Tail] = TailDrawing.Create(skin),
        [CharacterPartNames.Eyes] = EyesDrawings[EyesVariant.Open],
        [CharacterPartNames.Mouth] = MouthDrawings[MouthVariant.Smile],
        [CharacterPartNames.Blush] = Blush,
    };
}
