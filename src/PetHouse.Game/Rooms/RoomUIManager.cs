using System.Globalization;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Ads;
using PetHouse.Game.Character;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;
using PetHouse.Game.Shell;

namespace PetHouse.Game.Rooms;

/// <summary>
/// The room's controller: creates the character and the navigation canvas, wires its buttons, shows
/// the locks and the wallet, switches rooms with a fade, and sells the rooms and performances.
/// </summary>
public sealed class RoomUIManager : Component, IPurchaseHandler
{
    private static readonly Color BedGrey = new(0.4392157f, 0.4392157f, 0.4392157f);

    public static RoomUIManager? instance { get; private set; }
    /// <summary>The room left for the free-coins scene or the hub; null until first set.</summary>
    public static string? previousLoadedLevel { get; private set; }

    public GameObject? myCharacter;
    public string roomClicked = "";
    public Sprite? spriteMainroomAlt, spriteBathroomAlt, spriteBedroomAlt, spritePlayroomAlt, spriteGymAlt;
    public Sprite? spriteLightOn, spriteLightOff;
    public GameObject? popupPanel;
    public GameObject? navButtonsCanvas;
    public GameObject? btnMainroom, btnBathroom, btnBedroom, btnPlayroom, btnGym, btnBack, btnCoins, btnMiniGames;
    public GameObject? btnAnimationOne, btnAnimationTwo;
    public GameObject? playGroundLock, gymLock;
    public GameObject? moneyText;
    public bool DoIHaveDrums, DoIHaveDrumSticks, DoIHaveSynthesizer, DoIHaveViolin, DoIHaveGuitar, DoIHaveTrumpet, DoIHaveWhistle,
        DoIHaveHarp, DoIHavePiano, DoIHaveSaxophone, DoIHaveXylophone, DoIHaveXylophoneSticks, DoIHaveMixer, DoIHaveBalaphone,
        DoIHaveBalaphoneSticks, DoIHaveFlute, DoISing;
    public int gymCost = 1000, playgroundCost = 1000;
    public int animationDrumsCost = 300, animationViolinCost = 300, animationSynthesizerCost = 300, animationGuitarCost = 300,
        animationTrumpetCost = 300, animationHarpCost = 300, animationWhistleCost = 300, animationPianoCost = 300,
        animationSaxophoneCost = 300, animationXylophoneCost = 300, animationMixerCost = 300, animationBalaphoneCost = 300,
        animationFluteCost = 300, animationSingCost = 200;
    public GameObject? screenFader;
    public GameObject? crossPromoButton;
    public GameObject? btnLightOnOff;
    public GameObject? bedBack, bedFront, bedBackground;
    public GameObject? roomLight;

    /// <summary>Lock indicators of the performance buttons this room offers, by owned-flag key.</summary>
    private readonly Dictionary<string, GameObject> _performanceLocks = new();

    internal static void ResetStatics()
    {
        instance = null;
        previousLoadedLevel = null;
    }

    private static bool Blocked => PopupPanel.isPopupPanelActive || CoinsPanel.isCoinsPanelActive;
    private string ActiveScene => World.Scenes.ActiveSceneName;

    protected override void Start()
    {
        instance = this;
        World.Screen.Orientation = Engine.Scenes.ScreenOrientation.Portrait;
        World.Screen.SleepTimeout = Engine.Platform.Screen.NeverSleep;

        var handler = AnimationHandler._instance;
        if (World.Resources.HasTemplate("Character"))
        {
            myCharacter = World.Instantiate("Character");
            if (handler is not null)
            {
                handler.myCharacter = myCharacter;
                handler.myCharacterDetectActions = myCharacter.GetComponent<DetectActions>();
            }
        }
        ExtraInteractions.stopSoundRecordingDueToFlush = false;

        navButtonsCanvas = World.Instantiate("EpicBasicButtonCanvas");
        screenFader = World.Find("ScreenFader");
        crossPromoButton = World.Find("CrossPromoButton");
        crossPromoButton?.SetActive(false);
        handler?.findRefForAnimationButtonsInBathroom();

        WireNavigation(navButtonsCanvas.Transform);
        WireAnimations(navButtonsCanvas.Transform.Find("Charachter Animations")
            ?? throw new InvalidOperationException("the navigation canvas has no \"Charachter Animations\""));
        moneyText = navButtonsCanvas.Transform.Find("Money/CoinsNumber")?.GameObject;
        ShowLocks();
        RefreshCoins();
        SetUpForRoom(handler);
    }

    private void WireNavigation(Transform canvas)
    {
        GameObject? Wire(string path, Action press)
        {
            var button = canvas.Find(path)?.GameObject;
            button?.GetComponent<Button>()?.OnClick.AddListener(press);
            return button;
        }
        btnMainroom = Wire("RoomButtons/Button - Main", loadMainRoom);
        btnBathroom = Wire("RoomButtons/Button - Bathroom", loadBathRoom);
        btnBedroom = Wire("RoomButtons/Button - Bedroom", loadBedRoom);
        btnGym = Wire("RoomButtons/Button - Gym", loadGym);
        btnPlayroom = Wire("RoomButtons/Button - Playground", loadPlayRoom);
        gymLock = btnGym?.Transform.Find("Lock Indicator")?.GameObject;
        playGroundLock = btnPlayroom?.Transform.Find("Lock Indicator")?.GameObject;
        btnBack = Wire("BackButton/Button - Back", Back);
        btnCoins = Wire("OtherButtons/Button - Coins", showCoinsPanel);
        btnMiniGames = Wire("Charachter Animations/Button - MiniGames", showMiniGames);
    }

    private void WireAnimations(Transform group)
    {
        var handler = AnimationHandler._instance;
        btnAnimationOne = group.Find("Button - Animation 1")?.GameObject;
        btnAnimationTwo = group.Find("Button - Animation 2")?.GameObject;
        if (handler is not null)
        {
            btnAnimationOne?.GetComponent<Button>()?.OnClick.AddListener(handler.Dance);
            btnAnimationTwo?.GetComponent<Button>()?.OnClick.AddListener(handler.Fart);
        }
        var buttons = ShopCatalogue.Performances.Select(p => (p.Key, Button: group.Find($"Button - Animation {p.Button}")?.GameObject)).ToList();
        var places = buttons.Select(b => (b.Button?.Transform as RectTransform)?.AnchoredPosition).ToList();
        int place = 0;
        foreach (var (key, button) in buttons)
        {
            if (!Offers(key)) continue;
            // The canvas keeps every performance button hidden: a room shows the ones it offers, closed up
            // in the first places of the columns so that they leave no gaps.
            if (button?.Transform is RectTransform rect && places[place] is { } position) rect.AnchoredPosition = position;
            place++;
            button?.SetActive(true);
            var lockIndicator = button?.Transform.Find("Lock Indicator")?.GameObject;
            if (lockIndicator is not null) _performanceLocks[key] = lockIndicator;
            if (handler is not null) button?.GetComponent<Button>()?.OnClick.AddListener(handler.PerformanceOperation(key));
        }
    }

    /// <summary>Whether this room offers a performance, by its owned-flag key.</summary>
    public bool Offers(string key) => key switch
    {
        Constants.ANIMATION_DRUMS => DoIHaveDrums,
        Constants.ANIMATION_SYNTHESIZER => DoIHaveSynthesizer,
        Constants.ANIMATION_VIOLIN => DoIHaveViolin,
        Constants.ANIMATION_GUITAR => DoIHaveGuitar,
        Constants.ANIMATION_TRUMPET => DoIHaveTrumpet,
        Constants.ANIMATION_WHISTLE => DoIHaveWhistle,
        Constants.ANIMATION_HARP => DoIHaveHarp,
        Constants.ANIMATION_PIANO => DoIHavePiano,
        Constants.ANIMATION_SAXOPHONE => DoIHaveSaxophone,
        Constants.ANIMATION_XYLOPHONE => DoIHaveXylophone,
        Constants.ANIMATION_MIXER => DoIHaveMixer,
        Constants.ANIMATION_BALAPHONE => DoIHaveBalaphone,
        Constants.ANIMATION_FLUTE => DoIHaveFlute,
        Constants.ANIMATION_SING => DoISing,
        _ => false,
    };

    /// <summary>Offers an item for sale by its owned-flag key, unless it is owned, unknown or a popup is open.</summary>
    public void OfferItem(string key)
    {
        if (ShopCatalogue.Find(key) is { } item) Offer(item, PriceOf(key));
    }

    private void ShowLocks()
    {
        var store = World.Settings;
        if (store.HasKey(Scenes.GYM_ROOM)) gymLock?.SetActive(false);
        if (store.HasKey(Scenes.PLAYGROUND_ROOM)) playGroundLock?.SetActive(false);
        foreach (var (key, indicator) in _performanceLocks)
            if (store.HasKey(key)) indicator.SetActive(false);
    }

    private void SetUpForRoom(AnimationHandler? handler)
    {
        switch (ActiveScene)
        {
            case Scenes.BATH_ROOM: Mark(btnBathroom, spriteBathroomAlt); break;
            case Scenes.BED_ROOM:
                btnAnimationOne?.SetActive(false);
                btnAnimationTwo?.SetActive(false);
                handler?.HideUnnecessaryButtons();
                bedBackground = World.Find("BackgroundCanvas")?.Transform.Find("Background")?.GameObject;
                bedBack = World.Find("Bed")?.Transform.Find("BedTop")?.GameObject;
                bedFront = World.Find("BedBottomCanvas")?.Transform.Find("BedBottom")?.GameObject;
                btnLightOnOff = World.Find("RoomSpecificCanvas")?.Transform.Find("Button - LightToggleButton")?.GameObject;
                btnLightOnOff?.GetComponent<Button>()?.OnClick.AddListener(LightOnOff);
                if (World.Settings.GetInt("Sound") == 1) World.MainCamera?.GetComponent<AudioSource>()?.Play();
                Mark(btnBedroom, spriteBedroomAlt);
                break;
            case Scenes.MAIN_ROOM: Mark(btnMainroom, spriteMainroomAlt); break;
            case Scenes.PLAYGROUND_ROOM: Mark(btnPlayroom, spritePlayroomAlt); break;
            case Scenes.GYM_ROOM: Mark(btnGym, spriteGymAlt); break;
        }
    }

    private static void Mark(GameObject? button, Sprite? highlight)
    {
        var image = button?.GetComponent<Image>();
        if (image is not null && highlight is not null) image.Sprite = highlight;
    }

    public void loadMainRoom() => SwitchRoom(Scenes.MAIN_ROOM);
    public void loadBathRoom() => SwitchRoom(Scenes.BATH_ROOM);
    public void loadBedRoom() => SwitchRoom(Scenes.BED_ROOM);

    public void loadGym()
    {
        if (Blocked) return;
        if (World.Settings.HasKey(Scenes.GYM_ROOM)) SwitchRoom(Scenes.GYM_ROOM);
        else Offer(ShopCatalogue.Gym, gymCost);
    }

    public void loadPlayRoom()
    {
        if (Blocked) return;
        if (World.Settings.HasKey(Scenes.PLAYGROUND_ROOM)) SwitchRoom(Scenes.PLAYGROUND_ROOM);
        else Offer(ShopCatalogue.Playground, playgroundCost);
    }

    private void SwitchRoom(string room)
    {
        if (Blocked) return;
        var fader = screenFader?.GetComponent<ScreenFader>();
        if (fader is not null) StartCoroutine(nameof(ScreenFader.FadeToNewScene), fader.FadeToNewScene(room));
        else World.Scenes.LoadScene(room);
        var handler = AnimationHandler._instance;
        if (handler is not null) handler.suspendActions = false;
    }

    protected override void Update()
    {
        if (BackKey.WentDown(World) && !Blocked) Back();
    }

    public void Back()
    {
        if (Blocked) return;
        World.Scenes.LoadScene(Scenes.MAIN_SCENE);
    }

    public void showCoinsPanel()
    {
        previousLoadedLevel = ActiveScene;
        World.Scenes.LoadScene(Scenes.FREE_COINS_SCENE);
    }

    public void showMiniGames()
    {
        previousLoadedLevel = ActiveScene;
        if (AdvertisementsManager.instance is { } ads) ads.isAdsTime = true;
        World.Scenes.LoadScene(Scenes.MINI_GAMES_SCENE);
        World.Settings.SetString(Scenes.PREVIOUS_LOADED_LEVEL, ActiveScene);
        World.Settings.Save();
    }

    public void RefreshCoins()
    {
        var text = moneyText?.GetComponent<Text>();
        if (text is not null) text.Value = Wallet.Display(World.Settings);
    }

    /// <summary>The bedroom's light switch: off puts the character to sleep, on wakes it.</summary>
    public void LightOnOff()
    {
        var light = roomLight?.GetComponent<Light>();
        if (light is null) return;
        var handler = AnimationHandler._instance;
        var detect = myCharacter?.GetComponent<DetectActions>();
        if (light.Intensity != 0)
        {
            light.Intensity = 0;
            detect?.MakeItSleep();
            handler?.turnOnBlinkingStars();
        }
        else
        {
            light.Intensity = 0.5f;
            handler?.turnOffBlinkingStars();
            WakeFromSleep(handler, detect);
            detect?.CancelSleepInvoke();
        }
        ChangeLightSprites();
    }

    private void WakeFromSleep(AnimationHandler? handler, DetectActions? detect)
    {
        var clips = myCharacter?.GetComponent<Engine.Animation.ClipPlayer>();
        if (clips is null || !clips.IsPlaying("Sleep")) return;
        clips.Play("Idle");
        if (detect is not null)
        {
            myCharacter!.Transform.Position = detect.myPosAwakeInBed;
            myCharacter.Transform.LocalEulerAngles = detect.myRotAwakeInBed;
        }
        if (handler?.sleepParticles is { } particles)
        {
            particles.Stop();
            particles.GameObject.SetActive(false);
        }
        handler?.ActionAudio?.Stop();
    }

    /// <summary>Greys the bed when the light is low and shows the switch's matching face.</summary>
    public void ChangeLightSprites()
    {
        var light = roomLight?.GetComponent<Light>();
        if (light is null) return;
        bool dark = light.Intensity < 0.2f;
        var colour = dark ? BedGrey : Color.White;
        foreach (var image in new[] { bedBackground, bedBack, bedFront })
        {
            if (image?.GetComponent<Graphic>() is { } graphic) graphic.Color = colour;
            if (image?.GetComponent<SpriteRenderer>() is { } sprite) sprite.Color = colour;
        }
        var button = btnLightOnOff?.GetComponent<Image>();
        if (button is not null) button.OverrideSprite = dark ? spriteLightOn : spriteLightOff;
    }

    /// <summary>Plays the snoring on the room manager's own source; nothing in the rooms calls it.</summary>
    public void SnoreSound()
    {
        if (World.Settings.GetInt("Sound") != 1) return;
        var source = GetComponent<AudioSource>();
        if (source is null) return;
        source.Clip = InGameSoundManager._instance?.snoring;
        source.Loop = true;
        source.Play();
    }

    // ---- The shop ----

    private void Offer(ShopItem item, int price)
    {
        if (Blocked || World.Settings.HasKey(item.Key)) return;
        showPopup(item.OfferText + price.ToString(CultureInfo.InvariantCulture) + " coins?", true);
        roomClicked = item.Key;
    }

    /// <summary>Opens a purchase popup: a question with OK and Cancel, or a notice with OK.</summary>
    public void showPopup(string myText, bool okCancelTrue)
    {
        var canvas = World.Instantiate("PopupCanvas");
        var panel = canvas.Transform.Find("PopupPanel");
        popupPanel = panel?.GameObject;
        var popup = popupPanel?.GetComponent<PopupPanel>();
        if (popup is null) return;
        popup.okCancelGroup?.SetActive(okCancelTrue);
        popup.okGroup?.SetActive(!okCancelTrue);
        if (popup.labelText is not null) popup.labelText.Value = myText;
    }

    /// <summary>Buys what <see cref="roomClicked"/> names, if the wallet holds its price.</summary>
    public void BuyRoom()
    {
        var item = ShopCatalogue.Find(roomClicked);
        if (item is null) return;
        if (!Wallet.TrySpend(World.Settings, PriceOf(item.Key)))
        {
            showPopup(item.RefusalText, false);
            return;
        }
        World.Settings.SetInt(item.Key, 1);
        showPopup(item.SuccessText, false);
        LockOf(item.Key)?.SetActive(false);
        RefreshCoins();
    }

    private GameObject? LockOf(string key) =>
        key == Scenes.GYM_ROOM ? gymLock : key == Scenes.PLAYGROUND_ROOM ? playGroundLock : _performanceLocks.GetValueOrDefault(key);

    /// <summary>The price field of an item, by its key.</summary>
    public int PriceOf(string key) => key switch
    {
        Scenes.GYM_ROOM => gymCost,
        Scenes.PLAYGROUND_ROOM => playgroundCost,
        Constants.ANIMATION_DRUMS => animationDrumsCost,
        Constants.ANIMATION_SYNTHESIZER => animationSynthesizerCost,
        Constants.ANIMATION_VIOLIN => animationViolinCost,
        Constants.ANIMATION_GUITAR => animationGuitarCost,
        Constants.ANIMATION_TRUMPET => animationTrumpetCost,
        Constants.ANIMATION_WHISTLE => animationWhistleCost,
        Constants.ANIMATION_HARP => animationHarpCost,
        Constants.ANIMATION_PIANO => animationPianoCost,
        Constants.ANIMATION_SAXOPHONE => animationSaxophoneCost,
        Constants.ANIMATION_XYLOPHONE => animationXylophoneCost,
        Constants.ANIMATION_MIXER => animationMixerCost,
        Constants.ANIMATION_BALAPHONE => animationBalaphoneCost,
        Constants.ANIMATION_FLUTE => animationFluteCost,
        Constants.ANIMATION_SING => animationSingCost,
        _ => 0,
    };
}
