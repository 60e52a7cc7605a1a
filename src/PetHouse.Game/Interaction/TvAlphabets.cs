/*
 * Runs a tap-driven count on a text mesh. A tap calls StartCounter, which shows 1 and sets
 * startCounter; Update then adds up frame time and calls IncrementCounter for each step, until the
 * count passes LastNumber or another tap calls StopCounter. Starting silences the child animator
 * and stopping brings it back, while the static tvOn follows the same two calls.
 */
using System.Globalization;
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Character;
using PetHouse.Game.Foundation;
using PetHouse.Game.Voice;

namespace PetHouse.Game.Interaction;

/// <summary>
/// The bedroom TV that counts from one to ten aloud when tapped; while it counts the voice echo stays
/// quiet so the cub does not repeat the TV.
/// </summary>
public sealed class TvAlphabets : Component
{
    public const float CountSeconds = 0.85f;
    public const int LastNumber = 10;
    public const string StoppedText = "Hi!";
    public const string FinishedText = "Hi";
    public static readonly Vector3 FirstTapRotation = new(0, 39, 0);
    public static readonly Vector3 FirstTapScale = new(0.73f);

    /// <summary>Numbers as text made once, so counting writes no new strings.</summary>
    private static readonly string[] Numbers = Enumerable.Range(0, LastNumber + 1).Select(n => n.ToString(CultureInfo.InvariantCulture)).ToArray();

    public static bool tvOn;

    public int counter;
    public TextMesh? myMesh;
    public bool startCounter;
    public float timer;
    /// <summary>
    /// Set by the first accepted tap and not cleared in this class, so the mesh gets its first-tap
    /// scale a single time.
    /// </summary>
    public bool once;
    public string charVal = "";
    public bool stopCounter;

    private AudioSource? Voice => myMesh?.GetComponent<AudioSource>();

    protected override void OnMouseDown()
    {
        if (AnimationHandler._instance?.coinsPanelActive == true || PopupPanel.isPopupPanelActive || CoinsPanel.isCoinsPanelActive) return;
        if (!once)
        {
            if (myMesh is not null)
            {
                myMesh.Transform.LocalEulerAngles = FirstTapRotation;
                myMesh.Transform.LocalScale = FirstTapScale;
            }
            once = true;
        }
        if (startCounter)
        {
            StopCounter();
            return;
        }
        if (World.Settings.GetInt("Sound") == 1) GetComponent<AudioSource>()?.Play();
        StartCounter();
    }

    protected override void Update()
    {
        if (!startCounter) return;
        timer += Time.DeltaTime;
        if (timer < CountSeconds) return;
        // Time beyond CountSeconds is dropped, so a long frame delays the count but moves it by
        // one number at most.
        timer = 0;
        IncrementCounter();
    }

    public void StartCounter()
    {
        tvOn = true;
        counter = 1;
        timer = 0;
        if (myMesh is not null) myMesh.Text = Numbers[1];
        startCounter = true;
        if (Voice is { } voice)
        {
            // It plays even when silent, so the count keeps the same pace with the sound off.
            voice.Volume = World.Settings.GetInt("Sound") != 0 ? 1 : 0;
            voice.Play();
        }
        AnimationHandler._instance?.TvStopit();
        if (myMesh is not null) myMesh.Transform.LocalEulerAngles = Vector3.Zero;
        SetIdleAnimation(false);
    }

    public void StopCounter()
    {
        tvOn = false;
        startCounter = false;
        Voice?.Stop();
        // With no handler, or while its actions are suspended, the echo is not called and the rest
        // of the stop still runs.
        if (AnimationHandler._instance is { suspendActions: false } handler)
            handler.myCharacter?.GetComponent<IVoiceEcho>()?.SubsequentRecord();
        if (myMesh is not null) myMesh.Text = StoppedText;
        SetIdleAnimation(true);
    }

    public void IncrementCounter()
    {
        counter++;
        // The count starts at 1, so nine steps reach 10 and the tenth makes 11, which ends it
        // after about 8.5 seconds.
        if (counter > LastNumber)
        {
            StopCounter();
            Voice?.Stop();
        }
        // Must follow StopCounter: at 11 it replaces StoppedText with FinishedText, so a finished
        // count and a tapped stop leave different words.
        GetChar();
    }

    public void GetChar()
    {
        charVal = counter is >= 1 and <= LastNumber ? Numbers[counter] : FinishedText;
        if (myMesh is not null) myMesh.Text = charVal;
    }

    private void SetIdleAnimation(bool on)
    {
        var idle = GetComponentInChildren<Animator>(includeInactive: true);
        if (idle is not null) idle.Enabled = on;
    }
}
