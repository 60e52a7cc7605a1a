/*
 * Runs the trampoline as a toggle: a press on Trampoline clears the scene and starts
 * PlayGroundAnimPlay, which hands the cub to the physics and throws it. From then on
 * CheckTrampolineLanding has to be called repeatedly; it counts the falls and ends the bout in two
 * stages. RemoveTrampoline sends the prop off and restores the scenery while the cub is still in
 * the air, and BringBackCharacterToNormalAfterJump freezes the body and restores the buttons once
 * the cub is low. A second press, or EndBouncing, runs both at once.
 */
using System.Collections;
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Character.Clips;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;

namespace PetHouse.Game.Character;

/// <summary>
/// The playground's trampoline: it rolls in, the cub is thrown up and the physics does the rest; the
/// trampoline throws it again on every landing, each top of a bounce counts as a fall, and after five
/// falls the trampoline leaves and the cub is put back on the grass.
/// </summary>
public sealed partial class AnimationHandler
{
    public const string JumpClip = RoutineClips.JumpName, FallClip = RoutineClips.FallName, TrampolineClip = "TrampolineFarm";
    public const int FallsPerBounce = 5;
    public const float TrampolineInViewX = 0.2f, TrampolineParkedX = 8f;
    public const float FirstThrowWait = 0.05f, BouncingLength = 11f;
    public static readonly Vector3 ThrowVelocity = new(0, 1, 0), ThrowForce = new(0, 700, 0);
    public static readonly Vector3 RisingGravity = new(0, -9.81f, 0), FallingGravity = new(0, -10f, 0);
    /// <summary>Back near the ground: this far above its resting height the cub is put back on its feet.</summary>
    public const float LandedHeight = 0.5f;

    public int countOfJump;
    public Coroutine? playgroundCoroutine;
    public Sprite? TrampPressed, TrampNormal;
    public GameObject? trampoline, jumpButton;
    /// <summary>
    /// isJumping marks a rise, until CheckTrampolineLanding sees the cub come down.
    /// trampolineActive lasts from the press until the cub is back on its feet, so it is still true
    /// while the cub drops after the trampoline has left.
    /// </summary>
    public bool isJumping, trampolineActive;
    public GameObject? animationObject1, animationObject2;
    public Vector3 tempPositionAnimationObject1, tempPositionAnimationObject2;
    /// <summary>The cub's mass while it bounces: with the throw's force it decides how high the trampoline sends it.</summary>
    public float bouncingMass = 2.4f;

    private Rigidbody? CharacterBody => myCharacter?.GetComponent<Rigidbody>();
    private Collider? BodyCollider => myCharacter?.GetComponent<MyColliders>()?.body;

    public void Trampoline()
    {
        EndPerformanceForRoutine();
        // This test comes before the panel check, so a press can still stop the bouncing while a
        // panel is open.
        if (trampolineActive)
        {
            RemoveTrampoline();
            BringBackCharacterToNormalAfterJump();
            return;
        }
        if (PopupPanel.isPopupPanelActive || CoinsPanel.isCoinsPanelActive) return;
        SetFace(jumpButton, TrampPressed);
        if (myCharacter is not null && myCharacterDetectActions is { } detect) myCharacter.Transform.LocalScale = detect.myScaleInPlayroom;
        myCharacterDetectActions?.StopStar();
        fartButton?.SetActive(false);
        danceButton?.SetActive(false);
        HideUnnecessaryButtons();
        football?.SetActive(false);
        // The position is saved before hiding, because PutPropBack later moves the prop's child to
        // it.
        if (animationObject1 is not null)
        {
            tempPositionAnimationObject1 = animationObject1.Transform.Position;
            animationObject1.SetActive(false);
        }
        if (animationObject2 is not null)
        {
            tempPositionAnimationObject2 = animationObject2.Transform.Position;
            animationObject2.SetActive(false);
        }
        countOfJump = 0;
        SlidingProp.Place(trampoline, TrampolineInViewX);
        if (playgroundCoroutine is not null) StopCoroutine(playgroundCoroutine);
        StopActionAudio();
        playgroundCoroutine = StartCoroutine(nameof(PlayGroundAnimPlay), PlayGroundAnimPlay());
        StopRecording();
        trampolineActive = true;
    }

    public IEnumerator PlayGroundAnimPlay()
    {
        yield return new WaitForSeconds(FirstThrowWait);
        if (BodyCollider is { } collider) collider.Enabled = true;
        if (CharacterBody is { } body)
        {
            // The body must stop being kinematic before the throw, or the force would not move it.
            // With rotation, x and z frozen it can travel only up and down.
            body.IsKinematic = false;
            body.UseGravity = true;
            body.Mass = bouncingMass;
            body.Constraints = RigidbodyConstraints.FreezeRotation | RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionZ;
            Throw(body);
        }
        isJumping = true;
        PlayJumpSound();
        playJumpAnim();
        // Set after playJumpAnim, because that method cancels pending RevertToIdle calls and would
        // remove this one too.
        Invoke(_revertToIdle, BouncingLength);
    }

    /// <summary>Sends the cub up off the mat, as the first throw and every landing do.</summary>
    public static void Throw(Rigidbody body)
    {
        // Overwriting the velocity discards the landing speed, so a bounce starts the same however
        // fast the cub came down.
        body.Velocity = ThrowVelocity;
        body.AddForce(ThrowForce);
    }

    public void PlayJumpSound()
    {
        if (!SoundOn || ActionAudio is null) return;
        ActionAudio.Clip = InGameSoundManager._instance?.jump;
        ActionAudio.Play();
    }

    public void playJumpAnim()
    {
        // Gravity belongs to the whole physics world, not to the cub alone. A fall leaves it at
        // 10, so a new rise sets it back to 9.81.
        World.GetSystem<PhysicsWorld>().Gravity = RisingGravity;
        var clips = Clips;
        if (clips?.Find(JumpClip) is { } jump)
        {
            jump.Speed = 1.5f;
            clips.Play(JumpClip);
        }
        CancelInvoke(nameof(RevertToIdle));
        CancelInvoke(nameof(RemoveSlap));
        if (trampoline?.GetComponent<ClipPlayer>() is { } dip)
        {
            if (dip.Find(TrampolineClip) is { } farm) farm.Speed = 0.8f;
            dip.Stop();
            dip.Play();
        }
    }

    /// <summary>The top of a bounce is a fall; after the fifth the trampoline goes, and near the ground the cub stands again.</summary>
    private void CheckTrampolineLanding()
    {
        if (CharacterBody is not { } body || myCharacter is null) return;
        // isJumping makes one descent count once: the first check that sees a downward speed
        // clears it, and later checks skip this branch until it is set again.
        if (body.Velocity.Y < 0 && isJumping)
        {
            World.GetSystem<PhysicsWorld>().Gravity = FallingGravity;
            var clips = Clips;
            if (clips?.Find(FallClip) is { } fall)
            {
                fall.Speed = 1f;
                clips.Play(FallClip);
            }
            isJumping = false;
            countOfJump++;
            // True from the fifth fall, when the count goes from 4 to 5. The landing is left to a
            // later check, which takes the branch below: with a resting height of -2, the cub is
            // put back once it is under -1.5.
            if (countOfJump > FallsPerBounce - 1) RemoveTrampoline();
        }
        else if (countOfJump >= FallsPerBounce && myCharacter.Transform.Position.Y < characterPosInPlayground.Y + LandedHeight)
        {
            BringBackCharacterToNormalAfterJump();
        }
    }

    public void RemoveTrampoline()
    {
        // Without a trampoline the football and the props stay as they are. The positions used
        // below were saved by the last Trampoline call, so one has to come first.
        if (trampoline is null) return;
        SetFace(jumpButton, TrampNormal);
        if (playgroundCoroutine is not null) StopCoroutine(playgroundCoroutine);
        playgroundCoroutine = null;
        SlidingProp.Place(trampoline, TrampolineParkedX);
        football?.SetActive(true);
        PutPropBack(animationObject1, tempPositionAnimationObject1);
        PutPropBack(animationObject2, tempPositionAnimationObject2);
    }

    private static void PutPropBack(GameObject? prop, Vector3 position)
    {
        if (prop is null) return;
        var child = prop.Transform.ChildCount > 0 ? prop.Transform.GetChild(0) : null;
        if (child is not null) child.Position = position;
        prop.SetActive(true);
        if (child?.GameObject.GetComponent<PlaygroundAnimationsParameters>() is { } parameters)
        {
            parameters.AnimationEnded();
            parameters.StopSpriteAnimation();
        }
    }

    public void BringBackCharacterToNormalAfterJump()
    {
        countOfJump = 0;
        if (BodyCollider is { } collider) collider.Enabled = false;
        if (CharacterBody is { } body)
        {
            body.Velocity = Vector3.Zero;
            body.Constraints = RigidbodyConstraints.FreezeAll;
            body.UseGravity = false;
            body.IsKinematic = true;
        }
        if (myCharacter is not null)
        {
            myCharacter.Transform.Position = characterPosInPlayground;
            myCharacter.Transform.LocalScale = Vector3.One;
        }
        fartButton?.SetActive(true);
        danceButton?.SetActive(true);
        ShowUnnecessaryButtons();
        // Cleared before RevertToIdle, so an EndBouncing reached from there would return at its
        // flag check instead of coming back here.
        trampolineActive = false;
        RevertToIdle();
    }

    /// <summary>Any action ends the bouncing at once.</summary>
    private void EndBouncing()
    {
        // The coroutine goes first, so a throw still waiting out its 0.05 s cannot release the
        // body after it has been frozen.
        if (playgroundCoroutine is not null) StopCoroutine(playgroundCoroutine);
        playgroundCoroutine = null;
        if (!trampolineActive) return;
        RemoveTrampoline();
        BringBackCharacterToNormalAfterJump();
    }
}
