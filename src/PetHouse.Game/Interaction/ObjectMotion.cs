using System.Collections;
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Character;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Interaction;

/// <summary>
/// A bathroom tool the player drags with a finger: the toothbrush, the toilet door, the shower head or the
/// sponge. The brush and the door slide only sideways between two limits, and pulling the door past its
/// left limit sends the cub to the toilet; the shower head washes the foam off; released tools other
/// than the brush glide home. While one is held the touch zones and the voice echo hold back.
/// </summary>
public sealed class ObjectMotion : Component
{
    public static bool bathroomObjectsDragged;

    public Vector3 myOriginalPos;
    public bool isBrush, isDoor, isShower, isScrub;
    /// <summary>Sideways limits of the brush and the door, world x; a tool released within 0.1 of <see cref="minX"/> stays where it is.</summary>
    public float minX, maxX;
    public GameObject? showerGlow;
    public GameObject? waterDroplets;
    /// <summary>The template of the stars shown when a wash ends, and where they go.</summary>
    public string? starsAfterWash;
    public Vector3 starsAfterWashPosition;
    /// <summary>The template of the suds a washed-off patch turns into, falling into the tray's drain.</summary>
    public string? washedFoam;
    public ParticleSystem? toothpasteParticles;
    public Vector3 brushPositionInBathRoom, brushPositionInShower;
    public bool canMove;
    public bool startedBrushing;
    public bool onceShowerGlow;
    public int noOfTimesCleaned;

    /// <summary>The shower head washes only while it is over the shower, between these world x.</summary>
    public float washFromX = 0f, washToX = 50f;
    /// <summary>How far sideways from the shower head its water reaches a patch of foam, world units.</summary>
    public float washReach = 50f;
    /// <summary>World units a second a released tool glides home at.</summary>
    public float glideSpeed = 15f;
    /// <summary>Seconds the stars after a wash stay.</summary>
    public float starsSeconds = 3f;

    /// <summary>The shower head is held above these lines (a share of the screen's height from the bottom) while held and when let go.</summary>
    private const float HeldLine = 0.7f, ReleasedLine = 0.8f;
    private const float HomeTolerance = 0.1f;
    /// <summary>Seconds washed-off suds may fall before they are gone, should they miss the drain.</summary>
    private const float SudsSeconds = 4f;

    private static AnimationHandler? Handler => AnimationHandler._instance;
    private bool SoundOn => World.Settings.GetInt("Sound") == 1;
    private AudioSource? Audio => GetComponent<AudioSource>();
    private Animator? StateAnimator => GetComponent<Animator>();

    protected override void Start() => myOriginalPos = Transform.Position;

    protected override void OnMouseDown()
    {
        var handler = Handler;
        if (handler is { isInLoo: true } or { coinsPanelActive: true } || PopupPanel.isPopupPanelActive || CoinsPanel.isCoinsPanelActive) return;
        canMove = Name == "ToothBrush" || handler is not { isBrushOn: true };
        if (!canMove) return;
        if (!onceShowerGlow)
        {
            onceShowerGlow = true;
            if (Name == "Shower" && showerGlow?.GetComponent<SpriteRenderer>() is { } glow) glow.Enabled = false;
        }
        bathroomObjectsDragged = true;
        PlaceUnderPointer(HeldLine);

        if (isBrush || isDoor)
        {
            PlayOwnSound();
            if (isBrush && !startedBrushing)
            {
                startedBrushing = true;
                toothpasteParticles?.Play();
            }
            BrushingConstraints();
        }
        else if (isShower)
        {
            handler?.RevertToIdle();
            PlayOwnSound();
            Spray?.Play();
        }
        else if (isScrub)
        {
            handler?.RevertToIdle();
            PlayOwnSound();
        }
    }

    protected override void OnMouseDrag()
    {
        if (Handler is { isInLoo: true } or { coinsPanelActive: true } || !canMove) return;
        PlaceUnderPointer(HeldLine);
        if (isBrush || isDoor)
        {
            BrushingConstraints();
        }
        else if (isScrub)
        {
            SetAnimatorOn(false);
        }
        else if (isShower)
        {
            SetAnimatorOn(false);
            Wash();
        }
    }

    protected override void OnMouseUp()
    {
        if (Handler is { isInLoo: true } or { coinsPanelActive: true } || !canMove) return;
        PlaceUnderPointer(ReleasedLine);
        if (isBrush)
        {
            BrushingConstraints();
            if (startedBrushing)
            {
                startedBrushing = false;
                toothpasteParticles?.Stop();
            }
            Audio?.Stop();
        }
        else if (!Release())
        {
            return;
        }
        bathroomObjectsDragged = false;
    }

    /// <summary>Lets go of any tool but the brush; false when the shower head still leaves foam on the body (the release is done then).</summary>
    private bool Release()
    {
        if (isDoor) BrushingConstraints();
        if (MathF.Abs(Transform.Position.X - minX) > HomeTolerance) StartCoroutine(MoveToPosition);
        if (isScrub)
        {
            Audio?.Stop();
            SetAnimatorOn(true);
        }
        if (!isShower) return true;

        Spray?.Stop();
        if (CharacterSoap._instance is { } soap && soap.AnyFoamShown())
        {
            Audio?.Stop();
            bathroomObjectsDragged = false;
            return false;
        }
        World.Find("Sponge")?.GetComponent<PaintBrush>()?.bubble?.GetComponent<ParticleSystem>()?.Stop();
        if (starsAfterWash is { } template && World.Resources.HasTemplate(template))
        {
            var stars = World.Instantiate(template);
            stars.Transform.Position = starsAfterWashPosition;
            World.Destroy(stars, starsSeconds);
        }
        Audio?.Stop();
        if (Handler is { } handler)
        {
            if (handler.isSoapOnBody) handler.DryWithTowel();
            handler.isSoapOnBody = false;
        }
        return true;
    }

    /// <summary>Keeps the brush and the door at their home height, sends the cub to the toilet when the door is pulled shut, and holds them within their limits.</summary>
    public void BrushingConstraints()
    {
        Transform.Position = new Vector3(Transform.Position.X, myOriginalPos.Y, myOriginalPos.Z);
        var handler = Handler;
        if (isDoor && handler is { isSoapOnBody: false, isInLoo: false } && Transform.Position.X < minX)
        {
            World.Find("ToiletDoor")?.Transform.Find("ToiletDoorGlow")?.GameObject.SetActive(false);
            handler.Loo();
            bathroomObjectsDragged = false;
            Transform.Position = new Vector3(minX, myOriginalPos.Y, myOriginalPos.Z);
        }
        float x = Transform.Position.X;
        if (x < minX) Transform.Position = new Vector3(minX, myOriginalPos.Y, myOriginalPos.Z);
        else if (x > maxX) Transform.Position = new Vector3(maxX, myOriginalPos.Y, myOriginalPos.Z);
    }

    /// <summary>
    /// The shower's water over the foam in reach: every third shown patch it meets, counted across frames,
    /// is washed off, one patch at a time.
    /// </summary>
    private void Wash()
    {
        float x0 = Transform.Position.X;
        if (x0 <= washFromX || x0 >= washToX || CharacterSoap._instance is not { } soap) return;
        var patches = soap.mySoap;
        for (int i = 0; i < patches.Count; i++)
        {
            var patch = patches[i];
            if (MathF.Abs(patch.Transform.Position.X - x0) >= washReach || !patch.Enabled) continue;
            if (noOfTimesCleaned == 2)
            {
                noOfTimesCleaned = 0;
                CharacterSoap.SetFoamShown(patch, false);
                WashDown(patch.Transform.Position);
                return;
            }
            noOfTimesCleaned++;
        }
    }

    private void WashDown(Vector3 patch)
    {
        if (washedFoam is not { } template || !World.Resources.HasTemplate(template)) return;
        var suds = World.Instantiate(template);
        suds.Transform.Position = patch with { Z = 0 };
        World.Destroy(suds, SudsSeconds);
    }

    /// <summary>Glides home at <see cref="glideSpeed"/>, stopping within 0.1 of it.</summary>
    public IEnumerator MoveToPosition()
    {
        while (Vector3.Distance(Transform.Position, myOriginalPos) > HomeTolerance)
        {
            var towards = myOriginalPos - Transform.Position;
            float step = glideSpeed * Time.DeltaTime;
            float distance = towards.Length();
            Transform.Position = step >= distance ? myOriginalPos : Transform.Position + towards / distance * step;
            yield return null;
        }
        if (isShower) SetAnimatorOn(true);
    }

    private ParticleSystem? Spray => waterDroplets?.GetComponent<ParticleSystem>();

    /// <summary>Puts the tool under the pointer at its own depth; the shower head never comes below <paramref name="line"/> of the screen's height.</summary>
    private void PlaceUnderPointer(float line)
    {
        var camera = World.MainCamera;
        if (camera is null) return;
        var depth = camera.WorldToScreenPoint(Transform.Position).Z;
        var target = new Vector3(Input.MousePosition, depth);
        float lowest = line * World.Screen.Height;
        if (isShower && target.Y < lowest) target.Y = lowest;
        Transform.Position = camera.ScreenToWorldPoint(target);
    }

    private void PlayOwnSound()
    {
        if (SoundOn) Audio?.Play();
    }

    private void SetAnimatorOn(bool on)
    {
        if (StateAnimator is { } animator) animator.Enabled = on;
    }
}
