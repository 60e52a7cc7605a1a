/*
 * Runs one room's screen: Start builds the character and the canvas, finds the buttons and locks
 * by path, and then applies what the settings store says is owned. Each press leads to a scene
 * change, a performance on the animation handler, the light switch or an offer. A sale takes two
 * steps joined by roomClicked: Offer opens the question and stores the key there, and BuyRoom
 * later reads it, spends the coins, writes the owned flag and hides the lock. Per-instrument state
 * lives in InstrumentSet fields, which the long list of named properties only forwards to. The
 * offered flags must be set before Start, which reads them once.
 */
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
    /// <summary>
    /// One level on all three channels, 0.4392 being 112/255, so the tint darkens the bed without
    /// shifting its hue.
    /// </summary>
    private static readonly Color BedGrey = new(0.4392157f, 0.4392157f, 0.4392157f);

    /// <summary>
    /// The room manager whose Start ran last; each new room replaces it, and it is null before the
    /// first one and after ResetStatics.
    /// </summary>
    public static RoomUIManager? instance { get; private set; }
    /// <summary>The room left for the free-coins scene or the hub; null until first set.</summary>
    public static string? previousLoadedLevel { get; private set; }

    public GameObject? myCharacter;
    /// <summary>
    /// The owned-flag key of the item last offered. It carries the choice from Offer to BuyRoom, so
    /// writing it between the two changes what is bought.
    /// </summary>
    public string roomClicked = "";
    public Sprite? spriteMainroomAlt, spriteBathroomAlt, spriteBedroomAlt, spritePlayroomAlt, spriteGymAlt;
    public Sprite? spriteLightOn, spriteLightOff;
    public GameObject? popupPanel;
    public GameObject? navButtonsCanvas;
    /// <summary>
    /// Filled by WireNavigation from fixed canvas paths; a path that is not found leaves its field
    /// null, and the later uses allow for that.
    /// </summary>
    public GameObject? btnMainroom, btnBathroom, btnBedroom, btnPlayroom, btnGym, btnBack, btnCoins, btnMiniGames;
    public GameObject? btnAnimationOne, btnAnimationTwo;
    public GameObject? playGroundLock, gymLock;
    public GameObject? moneyText;
    /// <summary>
    /// Read by both the offer text and the purchase through PriceOf, so the price shown and the
    /// price charged come from the same field.
    /// </summary>
    public int gymCost = 1000, playgroundCost = 1000;

    /// <summary>Which performances this room offers (a scene value).</summary>
    public readonly InstrumentSet<bool> offered = new(_ => false);
    /// <summary>Whether the room gives an instrument's sticks as props of their own (a scene value).</summary>
    public readonly InstrumentSet<bool> withSticks = new(_ => false);
    /// <summary>
    /// Starts from each row's price, 200 for Sing and 300 for the others, and can then be changed
    /// for this room alone.
    /// </summary>
    public readonly InstrumentSet<int> prices = new(instrument => instrument.Price);
    /// <summary>The performance buttons this room offers, and their lock indicators; null for the others.</summary>
    public readonly InstrumentSet<GameObject?> performanceButtons = new(_ => null);
    /// <summary>
    /// Stays null for an instrument the room does not offer, so code that hides a lock has to allow
    /// for null.
    /// </summary>
    public readonly InstrumentSet<GameObject?> performanceLocks = new(_ => null);

    /// <summary>
    /// These properties keep nothing of their own: each reads and writes one entry of offered or
    /// withSticks, so both ways of access always agree. Setting an offered flag after Start has no
    /// effect on the buttons, since WireAnimations has already gone through them.
    /// </summary>
    public bool DoIHaveDrums { get => offered[Instruments.Drums]; set => offered[Instruments.Drums] = value; }
    public bool DoIHaveDrumSticks { get => withSticks[Instruments.Drums]; set => withSticks[Instruments.Drums] = value; }
    public bool DoIHaveSynthesizer { get => offered[Instruments.Synthesizer]; set => offered[Instruments.Synthesizer] = value; }
    public bool DoIHaveViolin { get => offered[Instruments.Violin]; set => offered[Instruments.Violin] = value; }
    public bool DoIHaveGuitar { get => offered[Instruments.Guitar]; set => offered[Instruments.Guitar] = value; }
    public bool DoIHaveTrumpet { get => offered[Instruments.Trumpet]; set => offered[Instruments.Trumpet] = value; }
    public bool DoIHaveWhistle { get => offered[Instruments.Whistle]; set => offered[Instruments.Whistle] = value; }
    public bool DoIHaveHarp { get => offered[Instruments.Harp]; set => offered[Instruments.Harp] = value; }
    public bool DoIHavePiano { get => offered[Instruments.Piano]; set => offered[Instruments.Piano] = value; }
    public bool DoIHaveSaxophone { get => offered[Instruments.Saxophone]; set => offered[Instruments.Saxophone] = value; }
    public bool DoIHaveXylophone { get => offered[Instruments.Xylophone]; set => offered[Instruments.Xylophone] = value; }
    public bool DoIHaveXylophoneSticks { get => withSticks[Instruments.Xylophone]; set => withSticks[Instruments.Xylophone] = value; }
    public bool DoIHaveMixer { get => offered[Instruments.Mixer]; set => offered[Instruments.Mixer] = value; }
    public bool DoIHaveBalaphone { get => offered[Instruments.Balaphone]; set => offered[Instruments.Balaphone] = value; }
    public bool DoIHaveBalaphoneSticks { get => withSticks[Instruments.Balaphone]; set => withSticks[Instruments.Balaphone] = value; }
    public bool DoIHaveFlute { get => offered[Instruments.Flute]; set => offered[Instruments.Flute] = value; }
    public bool DoISing { get => offered[Instruments.Sing]; set => offered[Instruments.Sing] = value; }

    /// <summary>
    /// Named access to the entries of prices. A new value counts from the next call of PriceOf; the
    /// text of a popup already open keeps the old figure, while BuyRoom charges the new one.
    /// </summary>
    public int animationDrumsCost { get => prices[Instruments.Drums]; set => prices[Instruments.Drums] = value; }
    public int animationViolinCost { get => prices[Instruments.Violin]; set => prices[Instruments.Violin] = value; }
    public int animationSynthesizerCost { get => prices[Instruments.Synthesizer]; set => prices[Instruments.Synthesizer] = value; }
    public int animationGuitarCost { get => prices[Instruments.Guitar]; set => prices[Instruments.Guitar] = value; }
    public int animationTrumpetCost { get => prices[Instruments.Trumpet]; set => prices[Instruments.Trumpet] = value; }
    public int animationHarpCost { get => prices[Instruments.Harp]; set => prices[Instruments.Harp] = value; }
    public int animationWhistleCost { get => prices[Instruments.Whistle]; set => prices[Instruments.Whistle] = value; }
    public int animationPianoCost { get => prices[Instruments.Piano]; set => prices[Instruments.Piano] = value; }
    public int animationSaxophoneCost { get => prices[Instruments.Saxophone]; set => prices[Instruments.Saxophone] = value; }
    public int animationXylophoneCost { get => prices[Instruments.Xylophone]; set => prices[Instruments.Xylophone] = value; }
    public int animationMixerCost { get => prices[Instruments.Mixer]; set => prices[Instruments.Mixer] = value; }
    public int animationBalaphoneCost { get => prices[Instruments.Balaphone]; set => prices[Instruments.Balaphone] = value; }
    public int animationFluteCost { get => prices[Instruments.Flute]; set => prices[Instruments.Flute] = value; }
    public int animationSingCost { get => prices[Instruments.Sing]; set => prices[Instruments.Sing] = value; }

    /// <summary>
    /// Null until WireAnimations has run, and afterwards too for performances this room does not
    /// offer or whose button the canvas lacks.
    /// </summary>
    public GameObject? btnAnimationDrums => performanceButtons[Instruments.Drums];
    public GameObject? btnAnimationViolin => performanceButtons[Instruments.Violin];
    public GameObject? btnAnimationSynthesizer => performanceButtons[Instruments.Synthesizer];
    public GameObject? btnAnimationGuitar => performanceButtons[Instruments.Guitar];
    public GameObject? btnAnimationTrumpet => performanceButtons[Instruments.Trumpet];
    public GameObject? btnAnimationWhistle => performanceButtons[Instruments.Whistle];
    public GameObject? btnAnimationHarp => performanceButtons[Instruments.Harp];
    public GameObject? btnAnimationPiano => performanceButtons[Instruments.Piano];
    public GameObject? btnAnimationSaxophone => performanceButtons[Instruments.Saxophone];
    public GameObject? btnAnimationXylophone => performanceButtons[Instruments.Xylophone];
    public GameObject? btnAnimationMixer => performanceButtons[Instruments.Mixer];
    public GameObject? btnAnimationBalaphone => performanceButtons[Instruments.Balaphone];
    public GameObject? btnAnimationFlute => performanceButtons[Instruments.Flute];
    public GameObject? btnAnimationSing => performanceButtons[Instruments.Sing];

    public GameObject? animationDrumsLock => performanceLocks[Instruments.Drums];
    public GameObject? animationSynthesizerLock => performanceLocks[Instruments.Synthesizer];
    public GameObject? animationViolinLock => performanceLocks[Instruments.Violin];
    public GameObject? animationGuitarLock => performanceLocks[Instruments.Guitar];
    public GameObject? animationTrumpetLock => performanceLocks[Instruments.Trumpet];
    public GameObject? animationWhistleLock => performanceLocks[Instruments.Whistle];
    public GameObject? animationHarpLock => performanceLocks[Instruments.Harp];
    public GameObject? animationPianoLock => performanceLocks[Instruments.Piano];
    public GameObject? animationSaxophoneLock => performanceLocks[Instruments.Saxophone];
    public GameObject? animationXylophoneLock => performanceLocks[Instruments.Xylophone];
    public GameObject? animationMixerLock => performanceLocks[Instruments.Mixer];
    public GameObject? animationBalaphoneLock => performanceLocks[Instruments.Balaphone];
    public GameObject? animationFluteLock => performanceLocks[Instruments.Flute];
    public GameObject? animationSingLock => performanceLocks[Instruments.Sing];

    public GameObject? screenFader;
    public GameObject? crossPromoButton;
    public GameObject? btnLightOnOff;
    public GameObject? bedBack, bedFront, bedBackground;
    public GameObject? roomLight;

    /// <summary>
    /// Static values outlive a world, so they are cleared here to keep a new one from seeing the
    /// old manager or the old room name.
    /// </summary>
    internal static void ResetStatics()
    {
        instance = null;
        previousLoadedLevel = null;
    }

    /// <summary>
    /// True while a purchase popup or the coins panel is open. Room changes, Back and offers test
    /// it, so that a press behind an open panel does nothing.
    /// </summary>
    private static bool Blocked => PopupPanel.isPopupPanelActive || CoinsPanel.isCoinsPanelActive;
    private string ActiveScene => World.Scenes.ActiveSceneName;

    /// <summary>
    /// The order matters: the character exists before the room setup, the wiring finds the lock and
    /// button objects before ShowLocks and SetUpForRoom use them, and moneyText is found before
    /// RefreshCoins writes to it.
    /// </summary>
    protected override void Start()
    {
        instance = this;
        World.Screen.Orientation = Engine.Scenes.ScreenOrientation.Portrait;
        World.Screen.SleepTimeout = Engine.Platform.Screen.NeverSleep;

        // Read once into a local and allowed to be null: the room then still gets its canvas,
        // locks and wallet, but its performance buttons have no listeners.
        var handler = AnimationHandler._instance;
        if (World.Resources.HasTemplate("Character"))
        {
            // The handler acts on the character it is handed, so both of its references are
            // replaced with the new room's character and detector.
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
        var crossPromo = crossPromoButton?.GetComponent<Button>();
        crossPromo?.OnClick.AddListener(() => AdvertisementsManager.instance?.OnButton_ShowCrossPromotionAd());
        crossPromoButton?.SetActive(false);
        if (crossPromo is not null) AdvertisementsManager.instance?.SetCrossPromoButton(crossPromo);
        handler?.findRefForAnimationButtonsInBathroom();

        WireNavigation(navButtonsCanvas.Transform);
        // The one canvas group treated as required: without it no performance could be wired, so
        // Start stops with a clear error instead of leaving the room half built.
        WireAnimations(navButtonsCanvas.Transform.Find("Charachter Animations")
            ?? throw new InvalidOperationException("the navigation canvas has no \"Charachter Animations\""));
        moneyText = navButtonsCanvas.Transform.Find("Money/CoinsNumber")?.GameObject;
        ShowLocks();
        RefreshCoins();
        SetUpForRoom(handler);
    }

    private void WireNavigation(Transform canvas)
    {
        // Finds a button and adds its listener in one step. A missing object gives null, and an
        // object without a Button component is still returned, only without a listener.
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

    /// <summary>
    /// Gives each offered performance its place, its lock and its listener. The handler is taken at
    /// this moment, so the listeners stay bound to this one even if another takes its place later.
    /// </summary>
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
        // One entry per instrument in the order of All, null where the canvas has no such button,
        // so that instrument.Index can be used to read the list.
        var buttons = Instruments.All.Select(i => group.Find(i.ButtonName)?.GameObject).ToList();
        // The positions are copied before any button moves. Reading them inside the loop would
        // give places that earlier steps had already changed.
        var places = buttons.Select(b => (b?.Transform as RectTransform)?.AnchoredPosition).ToList();
        int place = 0;
        foreach (var instrument in Instruments.All)
        {
            // Skipped without advancing place, which is what closes the gaps. In a room offering
            // only Violin (2) and Guitar (3), Violin moves to place 0, where Drums stood, and
            // Guitar to place 1, where Synthesizer stood.
            if (!offered[instrument]) continue;
            var button = buttons[instrument.Index];
            // The canvas keeps every performance button hidden: a room shows the ones it offers, closed up
            // in the first places of the columns so that they leave no gaps.
            if (button?.Transform is RectTransform rect && places[place] is { } position) rect.AnchoredPosition = position;
            // Counts offered instruments, so it never passes the current instrument's index and
            // places[place] stays in range.
            place++;
            button?.SetActive(true);
            performanceButtons[instrument] = button;
            performanceLocks[instrument] = button?.Transform.Find("Lock Indicator")?.GameObject;
            if (handler is not null) button?.GetComponent<Button>()?.OnClick.AddListener(instrument.Play(handler));
        }
    }

    /// <summary>Whether this room offers a performance, by its owned-flag key.</summary>
    public bool Offers(string key) => Instruments.Find(key) is { } instrument && offered[instrument];

    /// <summary>Offers an item for sale by its owned-flag key, unless it is owned, unknown or a popup is open.</summary>
    public void OfferItem(string key)
    {
        // An unknown key ends here; the tests for an owned item and an open popup are left to
        // Offer.
        if (ShopCatalogue.Find(key) is { } item) Offer(item, PriceOf(key));
    }

    /// <summary>
    /// The presence of the key means owned, whatever value it holds, so storing 0 would still
    /// unlock the item. Locks are only ever hidden here, never shown again.
    /// </summary>
    private void ShowLocks()
    {
        var store = World.Settings;
        if (store.HasKey(Scenes.GYM_ROOM)) gymLock?.SetActive(false);
        if (store.HasKey(Scenes.PLAYGROUND_ROOM)) playGroundLock?.SetActive(false);
        foreach (var instrument in Instruments.All)
            if (store.HasKey(instrument.Key)) performanceLocks[instrument]?.SetActive(false);
    }

    private void SetUpForRoom(AnimationHandler? handler)
    {
        // The scene's name picks the setup. A scene not listed gets no highlighted button and no
        // extra wiring, and the common parts made by Start still work.
        switch (ActiveScene)
        {
            case Scenes.BATH_ROOM: Mark(btnBathroom, spriteBathroomAlt); break;
            case Scenes.BED_ROOM:
                btnAnimationOne?.SetActive(false);
                btnAnimationTwo?.SetActive(false);
                handler?.HideUnnecessaryButtons();
                // Only the bedroom fills these bed and switch fields. In other rooms they stay as
                // they were set, and ChangeLightSprites skips those that are null.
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

    /// <summary>
    /// Shows which room is open by swapping the button's picture; if the image or the sprite is
    /// missing, the button keeps its normal face.
    /// </summary>
    private static void Mark(GameObject? button, Sprite? highlight)
    {
        var image = button?.GetComponent<Image>();
        if (image is not null && highlight is not null) image.Sprite = highlight;
    }

    public void loadMainRoom() => SwitchRoom(Scenes.MAIN_ROOM);
    public void loadBathRoom() => SwitchRoom(Scenes.BATH_ROOM);
    public void loadBedRoom() => SwitchRoom(Scenes.BED_ROOM);

    /// <summary>
    /// The room's scene name is also its owned-flag key, so one constant answers both whether the
    /// gym may be entered and where to go.
    /// </summary>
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

    /// <summary>
    /// Without a fader the room loads at once, so a missing ScreenFader costs the effect and not
    /// the navigation.
    /// </summary>
    private void SwitchRoom(string room)
    {
        if (Blocked) return;
        var fader = screenFader?.GetComponent<ScreenFader>();
        if (fader is not null) StartCoroutine(nameof(ScreenFader.FadeToNewScene), fader.FadeToNewScene(room));
        else World.Scenes.LoadScene(room);
        // Reached with or without a fade, it lifts the handler's suspension as the room is left,
        // so that the suspension is not carried on by the handler.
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
        // Noted before the load is requested, while ActiveScene still names the room being left.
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

    /// <summary>
    /// Reads the wallet afresh from the settings each time, so it must be called after a change of
    /// coins; nothing here watches the balance.
    /// </summary>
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
        // The light itself is the switch's only state: any intensity but 0 counts as on. A press
        // moves it between 0 and 0.5, and the character, the stars and the energy charger follow.
        if (light.Intensity != 0)
        {
            light.Intensity = 0;
            detect?.MakeItSleep();
            handler?.turnOnBlinkingStars();
            SleepEnergy.instance?.ActivateEnergyCharger();
        }
        else
        {
            light.Intensity = 0.5f;
            handler?.turnOffBlinkingStars();
            WakeFromSleep(handler, detect);
            SleepEnergy.instance?.DeactivateEnergyCharger();
            detect?.CancelSleepInvoke();
        }
        // Has to come last, because it reads the intensity that the branch above has just set.
        ChangeLightSprites();
    }

    /// <summary>
    /// Does its work only while the "Sleep" clip is playing. If the character is doing something
    /// else when the light comes on, its clip, place and sound are left alone.
    /// </summary>
    private void WakeFromSleep(AnimationHandler? handler, DetectActions? detect)
    {
        var clips = myCharacter?.GetComponent<Engine.Animation.ClipPlayer>();
        if (clips is null || !clips.IsPlaying("Sleep")) return;
        clips.Play("Idle");
        if (detect is not null)
        {
            // The clip player came from myCharacter, so it cannot be null here. Position and turn
            // are restored together to the detector's awake-in-bed values.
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
        // The two values LightOnOff sets fall on either side of the limit: 0 is dark and 0.5 is
        // not. A scene light set to 0.1 would count as dark here, yet as on for the switch.
        bool dark = light.Intensity < 0.2f;
        var colour = dark ? BedGrey : Color.White;
        foreach (var image in new[] { bedBackground, bedBack, bedFront })
        {
            // A bed part may be drawn as a canvas graphic or as a sprite, so both kinds are looked
            // for and whichever is present is tinted; white brings back the picture's own colours.
            if (image?.GetComponent<Graphic>() is { } graphic) graphic.Color = colour;
            if (image?.GetComponent<SpriteRenderer>() is { } sprite) sprite.Color = colour;
        }
        var button = btnLightOnOff?.GetComponent<Image>();
        // The face shows what the next press will do: in the dark it is spriteLightOn, otherwise
        // spriteLightOff.
        if (button is not null) button.OverrideSprite = dark ? spriteLightOn : spriteLightOff;
    }

    /// <summary>Plays the snoring on the room manager's own source; nothing in the rooms calls it.</summary>
    public void SnoreSound()
    {
        // The stored sound setting must be exactly 1; a missing or different value keeps the room
        // silent.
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
        // Refuses while a panel is open, so that a second question cannot replace the key waiting
        // in roomClicked, and refuses an owned item, so that it is not sold twice.
        if (Blocked || World.Settings.HasKey(item.Key)) return;
        // The offer text ends just before the price: for the violin at 300 it reads "Do you want
        // to buy the Violin for 300 coins?". The invariant culture keeps the number the same in
        // every locale.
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
        // The two button groups get opposite values, so a popup shows either the question's
        // buttons or the notice's, not both.
        popup.okCancelGroup?.SetActive(okCancelTrue);
        popup.okGroup?.SetActive(!okCancelTrue);
        if (popup.labelText is not null) popup.labelText.Value = myText;
    }

    /// <summary>Buys what <see cref="roomClicked"/> names, if the wallet holds its price.</summary>
    public void BuyRoom()
    {
        var item = ShopCatalogue.Find(roomClicked);
        if (item is null) return;
        // The price is looked up again by key, not taken from the popup. When the spending fails,
        // the method ends with the refusal notice and neither the flag nor the lock changes.
        if (!Wallet.TrySpend(World.Settings, PriceOf(item.Key)))
        {
            showPopup(item.RefusalText, false);
            return;
        }
        // Written only after the coins are spent. From here on HasKey finds the item, so Offer
        // refuses it and ShowLocks hides its lock in later rooms.
        World.Settings.SetInt(item.Key, 1);
        showPopup(item.SuccessText, false);
        LockOf(item.Key)?.SetActive(false);
        RefreshCoins();
    }

    /// <summary>
    /// Null for an unknown key or a performance this room does not offer; such a purchase still
    /// succeeds and simply has no lock to hide.
    /// </summary>
    private GameObject? LockOf(string key) =>
        key == Scenes.GYM_ROOM ? gymLock : key == Scenes.PLAYGROUND_ROOM ? playGroundLock : Instruments.Find(key) is { } instrument ? performanceLocks[instrument] : null;

    /// <summary>The price field of an item, by its key.</summary>
    public int PriceOf(string key) => key switch
    {
        Scenes.GYM_ROOM => gymCost,
        Scenes.PLAYGROUND_ROOM => playgroundCost,
        _ => Instruments.Find(key) is { } instrument ? prices[instrument] : 0,
    };
}
