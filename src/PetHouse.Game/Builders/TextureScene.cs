/*
 * Assembles the screen where the player looks through the skins and picks one. World sprites make
 * the stage, disc and cub, while a canvas carries the text, buttons and wallet.
 * ChoseTextureButtons takes the button presses and holds the textures, names, cub and animator;
 * CharacterHolderScript receives the events of the slide clips. Build creates the first of these
 * early, since the buttons and the turntable both need it, and links the two sides at the end.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art.Character;
using PetHouse.Game.Art.Shell;
using PetHouse.Game.Art.Ui;
using PetHouse.Game.Interaction;

namespace PetHouse.Game.Builders;

/// <summary>
/// The skin screen "Texture": the cub on a turntable on a stage, arrows to slide between the skins,
/// play (with the lock of a skin not yet owned) to wear the shown one, back, and the wallet.
/// </summary>
public sealed class TextureScene : Scene
{
    public const string Heading = "Choose your cub";
    /// <summary>What the skins are called under the turntable, in skin order.</summary>
    public static readonly string[] SkinNames = ["Sunny Tiger", "White Tiger"];
    /// <summary>The cub stands here on the turntable, in world units.</summary>
    public const float FeetY = -2.6f;
    public const float CubScale = 0.95f;
    /// <summary>How far out of sight a slide takes the cub, in world units.</summary>
    public const float SlideDistance = 6.5f;
    public const float SlideSeconds = 0.6f;

    public override void Build(World world)
    {
        ShellSceneParts.Camera(world);
        Backdrop(world);

        // No backdrop is passed because the stage is a world sprite, sorted behind a cub that is
        // itself made of world sprites.
        var canvas = ShellSceneParts.Canvas(world, "CanvasChoose", null);
        var screen = canvas.GameObject.AddComponent<ChoseTextureButtons>();
        screen.textureTail = PuppetTexture.ForEverySkin(SkinTexture.Tail);
        screen.textureHair = PuppetTexture.ForEverySkin(SkinTexture.Hair);
        screen.textureBody = PuppetTexture.ForEverySkin(SkinTexture.Body);
        screen.textureHead = PuppetTexture.ForEverySkin(SkinTexture.Head);

        var heading = UiParts.Label(world, "Heading", canvas, UiParts.Centre, new Vector2(0, 700), new Vector2(900, 120), 72, Art.Palette.Cream);
        heading.Value = Heading;
        screen.skinNames = SkinNames;
        screen.skinNameText = UiParts.Label(world, "SkinName", canvas, UiParts.Centre, new Vector2(0, 590), new Vector2(800, 90), 60, Art.Palette.Gold);
        ShellSceneParts.Button(world, "Button - Back", canvas, UiArt.Back, UiParts.TopLeft, new Vector2(110, -110), screen.OnButton_Back);
        Wallet(world, canvas);
        var left = ShellSceneParts.Button(world, "Button - Left", canvas, ShellArt.ArrowLeft, UiParts.Left, new Vector2(120, -40), screen.OnButtonLeftArrow);
        var right = ShellSceneParts.Button(world, "Button - Right", canvas, ShellArt.ArrowRight, UiParts.Right, new Vector2(-120, -40), screen.OnButtonRightArrow);
        var play = ShellSceneParts.Button(world, "Button - Play", canvas, ShellArt.PlayButton, UiParts.BottomCentre, new Vector2(0, 220), screen.OnButton_Play, 0.6f);
        UiParts.LockIndicator(world, play, 1.6f);
        screen.btnPlay = play.GameObject;

        // Turntable reads screen.textureNumber to dress the cub, so the opening skin must be in
        // that field before this call. Its results then fill what could not be set earlier: the
        // arrows on the holder, the cub and animator on the screen.
        var holder = Turntable(world, screen, out var cub);
        holder.LeftArrow = left;
        holder.RightArrow = right;
        screen.materialHolder = cub;
        screen.anim = holder.GameObject.GetComponent<Animator>();
    }

    private static void Backdrop(World world)
    {
        // The camera's orthographic size of 5 shows 10 world units from bottom to top. A picture
        // Screen.Y pixels tall measures Screen.Y / PixelsPerUnit units, and this factor brings it
        // to 10: 2000 pixels at 100 to the unit would be 20 units, times 0.5.
        float toWorld = 10f * UiArt.PixelsPerUnit / ShellLayout.Screen.Y;
        var stage = world.CreateObject("Stage");
        stage.Transform.LocalScale = new Vector3(toWorld, toWorld, 1);
        var renderer = stage.AddComponent<SpriteRenderer>();
        renderer.Sprite = ShellArt.StageBackdrop;
        renderer.SortingOrder = RoomSceneBuilder.BackgroundSortingOrder;

        // The disc is not a child of "Slide", so it stays in place while the cub slides away. Its
        // centre lies 0.2 below the feet, at y = -2.8.
        var disc = world.CreateObject("TurntableDisc");
        disc.Transform.Position = new Vector3(0, FeetY - 0.2f, 0);
        disc.Transform.LocalScale = new Vector3(toWorld * 1.05f, toWorld * 1.05f, 1);
        var discRenderer = disc.AddComponent<SpriteRenderer>();
        discRenderer.Sprite = ShellArt.Turntable;
        discRenderer.SortingOrder = CharacterTemplate.BackSortingOrder - 10;
    }

    /// <summary>The slide between skins moves "Slide"; the turntable under it spins the cub.</summary>
    private static CharacterHolderScript Turntable(World world, ChoseTextureButtons screen, out GameObject cub)
    {
        var holderObject = world.CreateObject("CharacterHolder");
        // Separate levels keep the movements apart: the clip writes the x of "Slide", while the
        // turning acts on "Turntable", whose origin is at the cub's feet. SlideClip finds this
        // object by its name, so the two strings must match.
        var slide = world.CreateObject("Slide", holderObject.Transform);
        var spinner = world.CreateObject("Turntable", slide.Transform);
        spinner.Transform.LocalPosition = new Vector3(0, FeetY, 0);
        cub = Puppet(world, spinner.Transform, screen.textureNumber);

        var holder = holderObject.AddComponent<CharacterHolderScript>();
        holder.turntable = spinner.Transform;
        var animator = holderObject.AddComponent<Animator>();
        animator.AddTrigger(ChoseTextureButtons.SlideToLeft).AddTrigger(ChoseTextureButtons.SlideToRight);
        animator.AddState("Idle");
        animator.AddState(ChoseTextureButtons.SlideToLeft, SlideClip(ChoseTextureButtons.SlideToLeft, -1));
        animator.AddState(ChoseTextureButtons.SlideToRight, SlideClip(ChoseTextureButtons.SlideToRight, 1));
        foreach (var slideState in new[] { ChoseTextureButtons.SlideToLeft, ChoseTextureButtons.SlideToRight })
        {
            // One string names the trigger, the state and the clip, so each trigger leads to its
            // own slide. The transition starts from any state, so it does not depend on the
            // animator being in "Idle".
            animator.AddAnyStateTransition(slideState).WhenTrigger(slideState);
            animator.AddTransition(slideState, "Idle").AfterExitTime();
        }
        return holder;
    }

    /// <summary>Out of sight towards one side, the skin swapped there, and in from the other; the arrows rest meanwhile.</summary>
    private static AnimationClip SlideClip(string name, float towards)
    {
        float half = SlideSeconds / 2;
        // With towards = -1, x goes from 0 to -6.5 at 0.3 s, is at 6.5 by 0.301 s and returns to 0
        // at 0.6 s. The two keys a millisecond apart make the jump across nearly instant, and
        // SetTexture comes at 0.3 s, when the cub is farthest out.
        return AnimationClip.Build(name, SlideSeconds).Once().Linear()
            .MoveX("Slide", (0, 0), (half, towards * SlideDistance), (half + 0.001f, -towards * SlideDistance), (SlideSeconds, 0))
            .Event<CharacterHolderScript>(0, h => h.DisableInput())
            .Event<CharacterHolderScript>(half, h => h.SetTexture())
            .Event<CharacterHolderScript>(SlideSeconds, h => h.EnableInput())
            .Build();
    }

    /// <summary>The cub as sprites on the rig's joints, standing on its parent's origin, in the skin the screen opens on.</summary>
    private static GameObject Puppet(World world, Transform parent, int skin)
    {
        var root = world.CreateObject("Character", parent);
        root.Transform.LocalScale = new Vector3(CubScale, CubScale, 1);
        // Holds the joints made so far, by part name. CharacterRig.Parts must list a parent before
        // its children, or the lookup below throws, and names must be unique, or Add throws. A
        // part without a parent hangs on the root.
        var parts = new Dictionary<string, Transform>();
        foreach (var part in CharacterRig.Parts)
        {
            var obj = world.CreateObject(part.Name, part.Parent is null ? root.Transform : parts[part.Parent]);
            obj.Transform.LocalPosition = new Vector3(part.LocalPosition, 0);
            var renderer = obj.AddComponent<SpriteRenderer>();
            renderer.Sprite = CharacterArt.PartSprite(skin, part.Name);
            renderer.SortingOrder = CharacterTemplate.BackSortingOrder + part.SortingOrder;
            parts.Add(part.Name, obj.Transform);
        }
        root.AddComponent<PuppetTurn>();
        return root;
    }

    /// <summary>The wallet in the top-right corner: "Money" with its coin and the number "CoinsNumber".</summary>
    private static void Wallet(World world, Transform canvas)
    {
        var size = new Vector2(WalletLayout.PanelWidth, WalletLayout.PanelHeight);
        // The position is the panel's centre, so half its width is added to the margin of 30: a
        // panel 300 wide would be centred at -180, with its right edge 30 in from the screen's.
        var money = UiParts.Image(world, "Money", canvas, UiArt.WalletPanel, UiParts.TopRight, new Vector2(-WalletLayout.PanelWidth / 2 - 30, -110), size).Transform;
        UiParts.Image(world, "Coin", money, UiArt.WalletCoin, UiParts.Left, new Vector2(WalletLayout.CoinCentreX, 0), new Vector2(WalletLayout.CoinSide));
        // TextLeft is the text's left edge, so half the width is added to get the centre.
        UiParts.Label(world, "CoinsNumber", money, UiParts.Left, new Vector2(WalletLayout.TextLeft + WalletLayout.TextWidth / 2, 0),
            new Vector2(WalletLayout.TextWidth, WalletLayout.PanelHeight), WalletLayout.TextSize, WalletLayout.TextColor);
    }
}
