using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Character.Clips;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Character;

/// <summary>
/// The bathroom's routines: the toilet visit behind the fade to black that ends with the flush, the
/// brushing toggle with the toothbrush, and the shower toggle that moves the cub under the shower and
/// swaps the room's controls.
/// </summary>
public sealed partial class AnimationHandler
{
    private const string LooClip = CharacterClips.LooName;
    private const string BrushingClip = CharacterClips.BrushingName;

    public GameObject? brushButton, showerButton;
    public Sprite? brushOnSprite, brushOffSprite, showerOnSprite, showerOffSprite;
    public GameObject? toothBrush, toiletDoor, flushWater, showerCanvas;
    /// <summary>Where the toilet door stands open again after a visit, in world x.</summary>
    public float toiletDoorOpenX = 4.17f;

    private void FindBathroomProps()
    {
        toothBrush = World.Find("ToothBrush");
        toothBrush?.SetActive(false);
        toiletDoor = World.Find("ToiletDoor");
        flushWater = World.Find("Flush");
        showerCanvas = World.Find("ShowerCanvas");
        showerCanvas?.SetActive(false);
        brushButton = World.Find("RoomSpecificButtons/Button - Brush");
        showerButton = World.Find("RoomSpecificButtons/Button - Shower");
    }

    /// <summary>The door was slid shut: the cub goes to the toilet behind a fade to black.</summary>
    public void Loo()
    {
        myCharacterDetectActions?.StopStar();
        RevertToIdle();
        isInLoo = true;
        CancelInvoke(nameof(RemoveSlap));
        StopRecording();
        Invoke(_revertToIdle, 10f);
        fartButton?.SetActive(false);
        danceButton?.SetActive(false);
        HideUnnecessaryButtons();
        brushButton?.SetActive(false);
        showerButton?.SetActive(false);
        flushWater?.SetActive(false);
        helpFadeOutFunction();
        Invoke(NowLoo, 0.5f);
    }

    /// <summary>Behind the black screen the cub sits down on the toilet; the screen clears on it.</summary>
    public void NowLoo()
    {
        PlayActionClip(InGameSoundManager._instance?.loo);
        var clips = Clips;
        if (clips is not null && clips.Play(LooClip)) clips[LooClip].Speed = 0.3f;
        if (myCharacter is not null && myCharacterDetectActions is { } detect)
        {
            myCharacter.Transform.Position = detect.myPoitionInLoo;
            myCharacter.Transform.LocalScale = detect.myScaleInLoo;
        }
        myCharacterDetectActions?.myTowel?.SetActive(false);
        helpFadeInFunction();
        Invoke(helpFadeOutFunction, 8.5f);
    }

    /// <summary>Behind the second fade: the cub stands on its mat again, the door opens, the toilet flushes and the buttons come back.</summary>
    public void GeneralPosFromLoo()
    {
        if (myCharacter is not null && myCharacterDetectActions is { } detect)
        {
            myCharacter.Transform.Position = detect.myPosInBathRoom;
            myCharacter.Transform.LocalScale = System.Numerics.Vector3.One;
        }
        if (World.Find("ToiletDoor") is { } door) door.Transform.Position = door.Transform.Position with { X = toiletDoorOpenX };
        Clips?.Play("Idle");
        VoiceEcho?.SubsequentRecord();
        PlayActionClip(InGameSoundManager._instance?.flush);
        fartButton?.SetActive(true);
        danceButton?.SetActive(true);
        ShowUnnecessaryButtons();
        brushButton?.SetActive(true);
        showerButton?.SetActive(true);
        flushWater?.SetActive(true);
        isInLoo = false;
        helpFadeInFunction();
    }

    private void PlayActionClip(Engine.Audio.AudioClip? clip)
    {
        if (!SoundOn || ActionAudio is null) return;
        ActionAudio.Clip = clip;
        ActionAudio.Play();
    }

    /// <summary>"Button - Brush": brushing on or off, unless there is soap on the body.</summary>
    public void toggleBrushButton()
    {
        if (isSoapOnBody) return;
        isBrushOn = !isBrushOn;
        SetFace(brushButton, isBrushOn ? brushOffSprite : brushOnSprite);
        Brush();
    }

    /// <summary>Shows the toothbrush and starts brushing, or puts the brush away.</summary>
    public void Brush()
    {
        if (AreAnyInstrumentPlaying())
        {
            CancelInvoke(nameof(PlaySoundWhilePlaying));
            RevertToIdle();
        }
        if (isInLoo || isSoapOnBody || PopupPanel.isPopupPanelActive || CoinsPanel.isCoinsPanelActive) return;
        StopActionAudio();
        if (toothBrush is { ActiveInHierarchy: true })
        {
            RevertToIdle();
        }
        else
        {
            toothBrush?.SetActive(true);
            var clips = Clips;
            if (clips is not null && clips.Play(BrushingClip)) clips[BrushingClip].Speed = 0.2f;
            StopRecording();
            myCharacterDetectActions?.myTowel?.SetActive(false);
        }
        myCharacterDetectActions?.StopStar();
    }

    /// <summary>
    /// Any return to idle puts the toothbrush away; when it was out, brushing is over, so the button
    /// offers it again rather than claiming it still runs.
    /// </summary>
    private void PutToothBrushAway()
    {
        if (toothBrush is not { ActiveSelf: true }) return;
        toothBrush.SetActive(false);
        if (!isBrushOn) return;
        isBrushOn = false;
        SetFace(brushButton, brushOnSprite);
    }

    /// <summary>"Button - Shower": the cub steps under the shower, where the sponge and the shower head are, or back out.</summary>
    public void toggleShowerButton()
    {
        if (isSoapOnBody) return;
        if (AreAnyInstrumentPlaying()) RevertToIdle();
        isShowerOn = !isShowerOn;
        SetFace(showerButton, isShowerOn ? showerOffSprite : showerOnSprite);
        showerCanvas?.SetActive(isShowerOn);
        if (myCharacter is not null && myCharacterDetectActions is { } detect)
            myCharacter.Transform.Position = isShowerOn ? detect.myPosInShower : detect.myPosInBathRoom;
        toiletDoor?.SetActive(!isShowerOn);
        flushWater?.SetActive(!isShowerOn);
        if (isShowerOn) HideUnnecessaryButtons();
        else ShowUnnecessaryButtons();
        danceButton?.SetActive(!isShowerOn);
    }

    /// <summary>A wash just ended: the cub dries itself with the towel.</summary>
    public void DryWithTowel()
    {
        float length = CharacterClips.DryWithTowel.Length;
        PlayAnim(CharacterClips.DryWithTowelName, length, 1f);
        PlayActionClip(InGameSoundManager._instance?.towel);
    }

    public void hideRegularObjectsBathroom() => SetRegularObjectsShown(false);
    public void showRegularObjectsBathroom() => SetRegularObjectsShown(true);

    private void SetRegularObjectsShown(bool shown)
    {
        toiletDoor?.SetActive(shown);
        flushWater?.SetActive(shown);
    }
}
