using System.Collections;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Character.Clips;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;

namespace PetHouse.Game.Character;

/// <summary>
/// The gym's workout: a cheer, then the treadmill rolls in and the cub walks or runs on it; each
/// further press of the run button runs faster, through four paces shown on the button, and the
/// fifth press stops.
/// </summary>
public sealed partial class AnimationHandler
{
    public const string WalkClip = RoutineClips.WalkName, RunClip = RoutineClips.RunName, SuccessClip = RoutineClips.SuccessName;
    public const float WalkLength = 11f, RunLength = 15f;
    public const float RunSpeedStep = 0.3f, FastestRunSpeed = 1.9f;
    public const float TreadmillInViewX = 0f, TreadmillParkedX = 7f;
    /// <summary>A change of gait or pace starts at once; from rest the cheer plays first.</summary>
    public const float GaitChangeWait = 0.001f, CheerWait = 1f;

    public Coroutine? gymCoroutine;
    public GameObject? walkButton, runButton, treadmill;
    public Sprite? runOn, runOff, walkOn, walkOff;
    /// <summary>How fast the belt moves under the walking cub and under the running cub at pace 1, in world units a second.</summary>
    public float walkingBeltSpeed = 0.9f, runningBeltSpeed = 1.6f;

    private GymStep _preparedGymStep;

    private readonly record struct GymStep(string Anim, float Length, float Speed, float Wait);

    public void Walk()
    {
        EndPerformanceForRoutine();
        if (Clips?.IsPlaying(WalkClip) == true)
        {
            RevertToIdle();
            return;
        }
        if (PopupPanel.isPopupPanelActive) return;
        runSpeed = 1f;
        GymAnim(WalkClip, WalkLength, 1f);
        SetFace(walkButton, walkOff);
        SetFace(runButton, runOn);
    }

    public void Run()
    {
        EndPerformanceForRoutine();
        if (PopupPanel.isPopupPanelActive || CoinsPanel.isCoinsPanelActive) return;
        SetFace(runButton, runOff);
        if (Clips?.IsPlaying(RunClip) == true)
        {
            runSpeed += RunSpeedStep;
            if (runSpeed > FastestRunSpeed)
            {
                runSpeed = 1f;
                RevertToIdle();
                return;
            }
            // The paces are sums of single-precision steps: 1.3 exactly, then 1.5999999 and 1.8999999.
            SetRunGauge(runSpeed == 1.3f ? 0.5f : runSpeed > 1.4f && runSpeed < 1.6f ? 0.75f : 1f);
        }
        else
        {
            runSpeed = 1f;
            SetRunGauge(0.25f);
        }
        myCharacterDetectActions?.StopStar();
        GymAnim(RunClip, RunLength, runSpeed);
        SetFace(walkButton, walkOn);
    }

    public void GymAnim(string anim, float animLength, float animSpeed)
    {
        var clips = Clips;
        bool onTheBelt = clips is not null && (clips.IsPlaying(WalkClip) || clips.IsPlaying(RunClip));
        if (onTheBelt)
        {
            StartGymSequence(new GymStep(anim, animLength, animSpeed, GaitChangeWait));
        }
        else if (clips?.IsPlaying(SuccessClip) != true)
        {
            if (clips is not null && clips.Play(SuccessClip)) clips[SuccessClip].Speed = 1f;
            if (SoundOn && ActionAudio is not null)
            {
                ActionAudio.Clip = InGameSoundManager._instance?.yippee;
                ActionAudio.Loop = false;
                ActionAudio.Play();
            }
            StartGymSequence(new GymStep(anim, animLength, animSpeed, CheerWait));
            SlidingProp.Place(treadmill, TreadmillInViewX);
        }
        else
        {
            // A second press during the cheer: the prepared step runs at once, as it was prepared.
            if (gymCoroutine is not null) StopCoroutine(gymCoroutine);
            gymCoroutine = null;
            TakeGymStep(_preparedGymStep);
        }
        myCharacterDetectActions?.StopStar();
        StopRecording();
    }

    private void StartGymSequence(GymStep step)
    {
        if (gymCoroutine is not null) StopCoroutine(gymCoroutine);
        _preparedGymStep = step;
        gymCoroutine = StartCoroutine(nameof(GymAnimPlay), GymAnimPlay(step.Anim, step.Length, step.Speed, step.Wait));
    }

    public IEnumerator GymAnimPlay(string anim, float animLength, float animSpeed, float waitTime)
    {
        yield return new WaitForSeconds(waitTime);
        TakeGymStep(new GymStep(anim, animLength, animSpeed, waitTime));
    }

    private void TakeGymStep(GymStep step)
    {
        var clips = Clips;
        if (clips is not null && clips.Play(step.Anim)) clips[step.Anim].Speed = step.Speed;
        CancelInvoke(nameof(RevertToIdle));
        CancelInvoke(nameof(RemoveSlap));
        Invoke(_revertToIdle, step.Length);
        if (step.Wait > 0.5f && SoundOn && ActionAudio is not null)
        {
            ActionAudio.Stop();
            ActionAudio.Clip = InGameSoundManager._instance?.gym;
            ActionAudio.Loop = true;
            ActionAudio.Play();
        }
        float beltSpeed = step.Anim == RunClip ? runningBeltSpeed * step.Speed : walkingBeltSpeed * step.Speed;
        treadmill?.GetComponent<Treadmill>()?.RunBelt(beltSpeed);
    }

    public void RemoveTreadmill()
    {
        if (gymCoroutine is not null) StopCoroutine(gymCoroutine);
        gymCoroutine = null;
        treadmill?.GetComponent<Treadmill>()?.RunBelt(0);
        SlidingProp.Place(treadmill, TreadmillParkedX);
        SetFace(walkButton, walkOn);
        SetFace(runButton, runOn);
    }

    /// <summary>A routine button pressed during a performance ends the performance first.</summary>
    private void EndPerformanceForRoutine()
    {
        if (!AreAnyInstrumentPlaying()) return;
        CancelInvoke(nameof(PlaySoundWhilePlaying));
        RevertToIdle();
    }

    /// <summary>The stop face of the run button shows the pace as a fill over the empty gauge behind it; the start face is always whole.</summary>
    private void SetRunGauge(float fill)
    {
        if (runButton?.GetComponent<Image>() is { } image) image.FillAmount = fill;
    }

    private void SetFace(GameObject? button, Sprite? face)
    {
        if (button?.GetComponent<Image>() is not { } image) return;
        image.OverrideSprite = face;
        if (button == runButton && face == runOn) image.FillAmount = 1f;
    }

    /// <summary>Any action ends the workout at once.</summary>
    private void EndWorkout()
    {
        if (gymCoroutine is not null) StopCoroutine(gymCoroutine);
        gymCoroutine = null;
        if (treadmill is not null) RemoveTreadmill();
    }
}
