using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine.Animation;

/// <summary>
/// A flip-book: shows the frames of one of its animations in turn on the first sprite renderer of its
/// object or its children (else the first interface image), one frame every 1 / fps seconds of game time.
/// A frame shows at the start of its step, which lasts one frame period; at the end of the list a loop
/// starts again, a ping-pong turns round (0, 1, 2, 3, 2, 1, 0, 1 ...), and once or clamp-forever holds
/// the last frame and still counts as playing until <see cref="Stop"/>.
/// </summary>
public sealed class SpriteAnimator : Component, IStepped
{
    private SpriteRenderer? _renderer;
    private Image? _image;
    private bool _stepping;
    private bool _holdsLastFrame;
    private bool _pong;
    private float _wait;

    public List<SpriteAnimation> Animations { get; } = new();
    public WrapMode DefaultWrapMode { get; set; } = WrapMode.Loop;
    public bool PlayOnStart { get; set; } = true;
    public int PlayOnStartIndex { get; set; }
    /// <summary>Index of the frame shown (or about to be).</summary>
    public int Frame { get; private set; }
    /// <summary>An animation was started and not stopped or paused.</summary>
    public bool IsPlaying { get; private set; }
    /// <summary>Index of the animation last played; -1 before any.</summary>
    public int LastAnimation { get; private set; } = -1;

    public SpriteAnimator Add(SpriteAnimation animation)
    {
        Animations.Add(animation);
        return this;
    }

    /// <summary>Plays the first animation.</summary>
    public void Play() => Play(0);

    /// <summary>Plays an animation from its first frame; asking for the one that plays already changes nothing.</summary>
    public void Play(int index)
    {
        if (index < 0 || index >= Animations.Count)
        {
            World.Log.Error($"'{Transform.Path}' has no flip-book animation {index}");
            return;
        }
        if (index == LastAnimation && IsPlaying) return;
        _stepping = false;
        BeginStep(index);
    }

    /// <summary>Plays the first animation of that name; nothing happens when there is none.</summary>
    public void Play(string name)
    {
        int index = Animations.FindIndex(a => a.Name == name);
        if (index >= 0) Play(index);
    }

    public void PlayByName(string name) => Play(name);

    /// <summary>The name of the animation last played.</summary>
    public string Playing() => LastAnimation >= 0 && LastAnimation < Animations.Count ? Animations[LastAnimation].Name : "";

    /// <summary>Stops and rewinds: the next play of the same animation starts at its first frame.</summary>
    public void Stop()
    {
        Halt();
        Frame = 0;
    }

    /// <summary>Stops where it is: the next play of the same animation goes on from this frame.</summary>
    public void Pause() => Halt();

    public int GetAnimationIndex(string name)
    {
        int index = Animations.FindIndex(a => a.Name == name);
        if (index < 0) World.Log.Error($"No animation \"{name}\" found.");
        return index;
    }

    public string GetAnimationName(int index)
    {
        if (index >= 0 && index < Animations.Count) return Animations[index].Name;
        World.Log.Error("Requested index is out of range");
        return "";
    }

    protected internal override void Start()
    {
        FindTarget();
        // Every frame of every animation shows sooner or later: announced now, none is readied mid-walk.
        var drawList = World.DrawList;
        foreach (var animation in Animations)
            foreach (var sprite in animation.Sprites) drawList.AddUpcoming(sprite.Texture);
        if (PlayOnStart && Animations.Count > 0) Play(PlayOnStartIndex);
    }

    protected internal override void OnEnable() => World.GetSystem<AnimationSystem>().Add(this);

    protected internal override void OnDisable() => World.GetSystem<AnimationSystem>().Remove(this);

    void IStepped.Step(float deltaTime)
    {
        if (!_stepping) return;
        _wait -= deltaTime;
        while (_stepping && _wait <= 1e-6f)
        {
            Frame += _pong ? -1 : 1;
            if (_holdsLastFrame)
            {
                _stepping = false;
                return;
            }
            float overshoot = _wait;
            BeginStep(LastAnimation);
            _wait += overshoot;
        }
    }

    /// <summary>One frame step: switch animation if asked, wrap the frame index, show the frame and start its wait.</summary>
    private void BeginStep(int index)
    {
        var animation = Animations[index];
        var wrap = animation.WrapMode == WrapMode.Default ? DefaultWrapMode : animation.WrapMode;
        if (index != LastAnimation)
        {
            LastAnimation = index;
            Frame = 0;
            _pong = false;
        }
        IsPlaying = true;
        _holdsLastFrame = false;
        int count = animation.Sprites.Count;
        if (count == 0) return;
        if (Frame >= count || Frame < 0) Wrap(wrap, count);
        Show(animation.Sprites[Math.Clamp(Frame, 0, count - 1)]);
        _wait = animation.Fps > 0 ? 1f / animation.Fps : float.PositiveInfinity;
        _stepping = true;
    }

    private void Wrap(WrapMode wrap, int count)
    {
        switch (wrap)
        {
            case WrapMode.Loop:
                Frame = 0;
                break;
            case WrapMode.PingPong when _pong:
                _pong = false;
                Frame = count > 1 ? 1 : 0;
                break;
            case WrapMode.PingPong:
                _pong = true;
                Frame = count > 1 ? count - 2 : 0;
                break;
            default:
                Frame = count - 1;
                _holdsLastFrame = true;
                break;
        }
    }

    private void Halt()
    {
        _stepping = false;
        _holdsLastFrame = false;
        IsPlaying = false;
        _pong = false;
    }

    private void FindTarget()
    {
        _renderer = GameObject.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
        _image = _renderer is null ? GameObject.GetComponentInChildren<Image>(includeInactive: true) : null;
    }

    private void Show(Sprite sprite)
    {
        if (_renderer is null && _image is null) FindTarget();
        if (_renderer is not null) _renderer.Sprite = sprite;
        else if (_image is not null) _image.Sprite = sprite;
    }
}
