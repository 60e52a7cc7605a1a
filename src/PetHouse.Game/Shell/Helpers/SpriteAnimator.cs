using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using Flipbook = PetHouse.Engine.Animation.SpriteAnimator;
using FlipbookAnimation = PetHouse.Engine.Animation.SpriteAnimation;
using FlipbookWrap = PetHouse.Engine.Animation.WrapMode;

namespace PetHouse.Game.Shell.Helpers;

/// <summary>
/// The props' flip-book as their clips call it: the animations set in the scene, played by index or
/// name, paused, stopped, and stepped by hand for a preview. The frames are turned by the engine's
/// flip-book on the same object; this keeps the last one started reachable through <see cref="instance"/>.
/// </summary>
public sealed class SpriteAnimator : Component
{
    public static SpriteAnimator? instance { get; private set; }

    public List<FlipbookAnimation> animList = new();
    public FlipbookWrap defaultWrapMode = FlipbookWrap.Loop;
    public bool bPlayOnStart = true;
    public int iPlayOnStartIndex;
    public SpriteRenderer? mainsprite;

    private Flipbook? _flipbook;
    private int _previewAnimation = -1, _previewFrame;

    internal static void ResetStatics() => instance = null;

    public int iFrame => Book.Frame;
    public bool bPlaying => Book.IsPlaying;
    public bool isPlaying => Book.IsPlaying;
    public int iLastAnimation => Book.LastAnimation;

    private Flipbook Book
    {
        get
        {
            if (_flipbook is not null) return _flipbook;
            _flipbook = GetComponent<Flipbook>() ?? GameObject.AddComponent<Flipbook>();
            _flipbook.PlayOnStart = false;
            return _flipbook;
        }
    }

    protected override void Awake() => Configure();

    protected override void Start()
    {
        instance = this;
        mainsprite = GameObject.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
        if (bPlayOnStart) Play(iPlayOnStartIndex);
    }

    /// <summary>Hands the scene's animations to the flip-book: the same list, so a scene's later changes show too.</summary>
    private void Configure()
    {
        var book = Book;
        book.DefaultWrapMode = defaultWrapMode;
        if (ReferenceEquals(book.Animations, animList)) return;
        foreach (var animation in animList)
            if (!book.Animations.Contains(animation)) book.Add(animation);
    }

    public void Play() => Play(0);

    /// <summary>Asking for the animation that plays already changes nothing; after a pause it goes on from the paused frame.</summary>
    public void Play(int animIndex)
    {
        Configure();
        Book.Play(animIndex);
    }

    public void Play(string anim) => Book.Play(anim);

    public void PlayByName(string anim) => Book.Play(anim);

    public void Stop() => Book.Stop();

    public void Pause() => Book.Pause();

    public string Playing() => Book.Playing();

    public int GetAnimationIndex(string requestedAnimationName) => Book.GetAnimationIndex(requestedAnimationName);

    public string GetAnimationName(int requestedAnimationIndex) => Book.GetAnimationName(requestedAnimationIndex);

    /// <summary>One frame at once, for looking through an animation by hand: the next frame on each call, round to the first.</summary>
    public void EditorPlay(int animIndex)
    {
        Configure();
        if (animIndex < 0 || animIndex >= Book.Animations.Count) return;
        if (animIndex != _previewAnimation)
        {
            _previewAnimation = animIndex;
            _previewFrame = 0;
        }
        var frames = Book.Animations[animIndex].Sprites;
        if (frames.Count == 0) return;
        if (_previewFrame >= frames.Count) _previewFrame = 0;
        mainsprite ??= GameObject.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
        if (mainsprite is not null) mainsprite.Sprite = frames[_previewFrame];
        _previewFrame++;
    }
}
