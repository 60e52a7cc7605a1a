/*
 * Drives the skin screen in a headless game and checks what it shows, sells and stores. SkinScreen
 * writes the starting settings and opens the scene, Right moves on to the White Tiger, and PressOk
 * confirms the open popup. The settings carry the outcome: MY_COINS is the wallet, TEXTURE_1 marks
 * the White Tiger as owned and TEXTURE_MATERIAL is the skin worn. AssertWears compares the sprites
 * on a cub with the art of a skin, which ties the stored choice to what is drawn.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art.Character;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;
using PetHouse.Game.Rooms;
using PetHouse.Game.Shell;
using PetHouse.Game.Tests.Shell.Platform;

namespace PetHouse.Game.Tests.Interaction.Skins;

/// <summary>The skin screen: browsing with the arrows, wearing, buying the White Tiger, and the skin the rooms' cub then wears.</summary>
public class SkinScreenTests
{
    private const string Screen = "CanvasChoose/";
    private const string PopupMessagePath = "PopupCanvas/PopupPanel/Card/Message";

    /// <summary>
    /// Settings are written in the setup callback, before the scene starts, because the screen
    /// reads them as it opens. Null coins leave the wallet setting untouched.
    /// </summary>
    private static ShellGame SkinScreen(int? coins = null, Action<World>? before = null) =>
        new ShellGame(world =>
        {
            if (coins is { } c) world.Settings.SetInt(Constants.MY_COINS, c);
            before?.Invoke(world);
        }).Start(Scenes.TEXTURE_SCENE);

    /// <summary>
    /// Looked up anew on each use, since one test loads the screen twice and needs the buttons of
    /// the current one.
    /// </summary>
    private static ChoseTextureButtons Buttons => ChoseTextureButtons.instance!;
    private static bool Locked(ShellGame game) => Buttons.lockIndicatior!.ActiveSelf;

    /// <summary>The skin each skinned part of a cub shows, by part name.</summary>
    private static Dictionary<string, int> SkinsOf(GameObject cub) =>
        cub.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)
            .Where(r => CharacterRig.Parts.Any(p => p.Name == r.GameObject.Name && p.Texture is not null))
            .ToDictionary(r => r.GameObject.Name, r => Enumerable.Range(0, CharacterArt.SkinCount).Single(s => CharacterArt.PartSprite(s, r.GameObject.Name) == r.Sprite));

    /// <summary>
    /// Also fails, through Single in SkinsOf, when a part shows a sprite that belongs to no skin or
    /// to more than one.
    /// </summary>
    private static void AssertWears(GameObject cub, int skin) => Assert.All(SkinsOf(cub).Values, s => Assert.Equal(skin, s));

    /// <summary>
    /// The second's wait lets the slide finish; the new skin is put on only part of the way through
    /// it.
    /// </summary>
    private static ShellGame Right(ShellGame game) => game.Tap(Screen + "Button - Right").Advance(1f);

    private static ShellGame PressOk(ShellGame game)
    {
        // More than one OK button can exist in the world, so only one that is active and not
        // destroyed counts. Single makes the test fail if no popup, or more than one, is open.
        var ok = game.World.Objects.Single(o => o.Name == "Button - OK" && o.ActiveInHierarchy && !o.IsDestroyed);
        return game.Tap(ok.Transform.Path);
    }

    [Fact]
    public void The_screen_opens_on_the_free_skin_unlocked_with_the_wallet()
    {
        var game = SkinScreen(coins: 321);

        Assert.Equal(0, Buttons.textureNumber);
        Assert.False(Locked(game));
        Assert.Equal("321", game.World.Find("CoinsNumber")!.GetComponent<Text>()!.Value);
        AssertWears(Buttons.materialHolder!, 0);
        Assert.Equal("Sunny Tiger", Buttons.skinNameText!.Value);
        Assert.Equal(2, Buttons.SkinCount);
    }

    [Fact]
    public void The_right_arrow_slides_to_the_White_Tiger_swapping_the_skin_mid_slide_and_shows_its_lock()
    {
        var game = SkinScreen();
        var holder = game.World.FindObjectOfType<CharacterHolderScript>()!;

        game.Tap(Screen + "Button - Right");
        // The number and the lock change with the tap itself, while the sprites follow during the
        // slide: at 0.1 s the old skin is still on, at 1 s the new one is.
        Assert.Equal(1, Buttons.textureNumber);
        Assert.True(Locked(game));
        game.Advance(0.1f);
        Assert.False(holder.LeftArrow!.Interactable);
        AssertWears(Buttons.materialHolder!, 0);
        game.Advance(0.9f);

        AssertWears(Buttons.materialHolder!, 1);
        Assert.Equal("White Tiger", Buttons.skinNameText!.Value);
        Assert.True(holder.LeftArrow.Interactable);
        // The White Tiger is the last skin, so only the way back is open.
        Assert.False(holder.RightArrow!.Interactable);
    }

    [Theory]
    [InlineData(true, 0, ChoseTextureButtons.SlideToRight)]
    [InlineData(false, 1, ChoseTextureButtons.SlideToLeft)]
    public void An_arrow_at_the_end_of_the_skins_still_slides_but_does_not_step(bool left, int start, string slide)
    {
        // The stored choice decides which skin the screen opens on, which puts each case at one
        // end of the list.
        var game = SkinScreen(before: world => world.Settings.SetInt(Constants.TEXTURE_MATERIAL, start));
        game.Advance(0.1f);

        // The handlers are called directly because an arrow at the end can be disabled, as the
        // right one is on the last skin, and a tap would then not reach them.
        if (left) Buttons.OnButtonLeftArrow();
        else Buttons.OnButtonRightArrow();
        game.Host.Frame();

        Assert.Equal(start, Buttons.textureNumber);
        Assert.Equal(slide, Buttons.anim!.CurrentStateName);
    }

    /// <summary>
    /// Exactly 500 coins are enough and leave 0, 501 leave 1, and 499 are refused and stay whole.
    /// </summary>
    [Theory]
    [InlineData(500, true, 0)]
    [InlineData(501, true, 1)]
    [InlineData(499, false, 499)]
    public void Buying_the_White_Tiger_needs_500_coins(int coins, bool bought, int left)
    {
        var game = Right(SkinScreen(coins));

        game.Tap(Screen + "Button - Play");
        Assert.Equal("Do you want to buy the White Tiger for 500 coins?", game.World.Find(PopupMessagePath)!.GetComponent<Text>()!.Value);
        PressOk(game).Advance(0.1f);

        Assert.Equal(bought ? "White Tiger Purchased Successfully..!" : "You do not have enough coins to buy the White Tiger!",
            game.World.Find(PopupMessagePath)!.GetComponent<Text>()!.Value);
        Assert.Equal(left, game.World.Settings.GetInt(Constants.MY_COINS));
        Assert.Equal(bought, game.World.Settings.HasKey(Constants.TEXTURE_1));
        // A purchase also puts the skin on at once, without a further press of Play; a refusal
        // leaves the choice at 0.
        Assert.Equal(bought ? 1 : 0, game.World.Settings.GetInt(Constants.TEXTURE_MATERIAL));
        Assert.Equal(!bought, Locked(game));
        Assert.Equal(left.ToString(System.Globalization.CultureInfo.InvariantCulture), game.World.Find("CoinsNumber")!.GetComponent<Text>()!.Value);
        // Buying does not leave the screen.
        Assert.Equal(Scenes.TEXTURE_SCENE, game.Scene);
    }

    [Fact]
    public void Cancel_buys_nothing()
    {
        var game = Right(SkinScreen(900));
        game.Tap(Screen + "Button - Play");
        var cancel = game.World.Objects.Single(o => o.Name == "Button - Cancel" && o.ActiveInHierarchy);
        game.Tap(cancel.Transform.Path).Advance(0.1f);

        Assert.Equal(900, game.World.Settings.GetInt(Constants.MY_COINS));
        Assert.False(game.World.Settings.HasKey(Constants.TEXTURE_1));
        Assert.False(PopupPanel.isPopupPanelActive);
    }

    /// <summary>
    /// The free skin needs no ownership key, while the White Tiger needs TEXTURE_1. On an owned
    /// skin the same Play button that otherwise offers a purchase stores the choice and leaves.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(1, true, 1)]
    public void Play_on_an_owned_skin_wears_it_and_goes_to_the_main_room(int skin, bool owned, int worn)
    {
        var game = SkinScreen(before: world =>
        {
            if (owned) world.Settings.SetInt(Constants.TEXTURE_1, 1);
            world.Settings.SetInt(Constants.TEXTURE_MATERIAL, skin);
        });

        game.Tap(Screen + "Button - Play").Advance(0.05f);

        Assert.Equal(worn, game.World.Settings.GetInt(Constants.TEXTURE_MATERIAL));
        Assert.Equal(Scenes.MAIN_ROOM, game.Scene);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Back_and_the_back_key_return_to_the_main_room_without_wearing(bool key)
    {
        // The White Tiger is owned and in view, so only the missing press of Play keeps it from
        // being worn. The key checked at the end must not exist at all.
        var game = Right(SkinScreen(before: world => world.Settings.SetInt(Constants.TEXTURE_1, 1)));

        if (key) game.Host.PressBack();
        else game.Tap(Screen + "Button - Back");
        game.Host.Frame();

        Assert.Equal(Scenes.MAIN_ROOM, game.Scene);
        Assert.False(game.World.Settings.HasKey(Constants.TEXTURE_MATERIAL));
    }

    [Theory]
    [InlineData(900)]
    [InlineData(100)]
    public void The_back_key_closes_the_popup_on_top_and_only_a_second_press_leaves_the_screen(int coins)
    {
        var game = Right(SkinScreen(coins));
        game.Tap(Screen + "Button - Play");
        // With 100 coins the OK brings the notice of too few coins; with 900 it is the offer itself.
        if (coins < Buttons.texture1Cost) PressOk(game).Advance(0.1f);
        Assert.True(PopupPanel.isPopupPanelActive);

        // Each press gets its own frame, so the first can be seen to close the popup without also
        // leaving the scene.
        game.Host.PressBack();
        game.Host.Frame();
        Assert.False(PopupPanel.isPopupPanelActive);
        Assert.Equal(Scenes.TEXTURE_SCENE, game.Scene);

        game.Host.PressBack();
        game.Host.Frame();
        Assert.Equal(Scenes.MAIN_ROOM, game.Scene);
    }

    [Fact]
    public void A_bought_White_Tiger_is_worn_in_the_rooms_and_shown_again_on_the_skin_screen()
    {
        var game = Right(SkinScreen(600));
        game.Tap(Screen + "Button - Play");
        PressOk(game).Advance(0.1f);
        // The first back closes the notice of the purchase, the second leaves.
        game.Host.PressBack();
        game.Host.Frame();
        game.Host.PressBack();
        game.Host.Frame();
        Assert.Equal(Scenes.MAIN_ROOM, game.Scene);

        // Attach gives the room's cub the component that applies the stored skin; the frame after
        // it lets that take effect before the sprites are read.
        SkinSetup.Attach(RoomUIManager.instance!.myCharacter!);
        game.Host.Frame();
        AssertWears(RoomUIManager.instance.myCharacter!, 1);

        game.World.Scenes.LoadScene(Scenes.TEXTURE_SCENE);
        game.Host.Frame().Frame();
        // The screen reopens on the worn skin rather than the free one, and the stored purchase
        // keeps it unlocked.
        Assert.Equal(1, Buttons.textureNumber);
        AssertWears(Buttons.materialHolder!, 1);
        Assert.False(Locked(game));
    }

    /// <summary>
    /// Null stands for a player who never chose, who gets the free skin just as a stored 0 does.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void The_rooms_cub_wears_the_chosen_skin(int? chosen, int worn)
    {
        var game = new ShellGame(world => { if (chosen is { } c) world.Settings.SetInt(Constants.TEXTURE_MATERIAL, c); }).Start(Scenes.MAIN_ROOM);
        var cub = RoomUIManager.instance!.myCharacter!;
        // Where skin 0 is expected, the cub is first painted with skin 1. Otherwise the test would
        // pass on a model that already has skin 0, even if nothing were applied.
        if (worn == 0) foreach (var part in CharacterRig.Parts.Where(p => p.Texture is not null)) cub.Transform.Find(PathOf(part))!.GameObject.GetComponent<SpriteRenderer>()!.Sprite = CharacterArt.PartSprite(1, part.Name);

        SkinSetup.Attach(cub);
        game.Host.Frame();

        AssertWears(cub, worn);
        Assert.Equal(Scenes.MAIN_ROOM, game.Scene);
    }

    [Fact]
    public void An_unknown_choice_leaves_the_cub_as_the_model_has_it()
    {
        // Only skins 0 and 1 exist, so 7 matches none; the sprites must be the same before and
        // after.
        var game = new ShellGame(world => world.Settings.SetInt(Constants.TEXTURE_MATERIAL, 7)).Start(Scenes.MAIN_ROOM);
        var cub = RoomUIManager.instance!.myCharacter!;
        var before = SkinsOf(cub);

        SkinSetup.Attach(cub);
        game.Host.Frame();

        Assert.Equal(before, SkinsOf(cub));
    }

    /// <summary>
    /// Builds the path of a part below the cub by climbing from the part to the rig's root and
    /// putting each parent's name in front, so the root comes first, as Transform.Find expects.
    /// </summary>
    private static string PathOf(RigPart part)
    {
        var names = new List<string>();
        for (RigPart? p = part; p is not null; p = p.Parent is null ? null : CharacterRig.Part(p.Parent)) names.Insert(0, p.Name);
        return string.Join('/', names);
    }
}
