using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.MiniGames.Common.Sprites;

/// <summary>
/// A sprite that shows it was struck: its picture takes a tint at once and fades back to its own
/// colours over a moment of game time (so a pause holds the flash where it is).
/// </summary>
public sealed class SpriteFlash : Component
{
    public Color Tint = new(1f, 0.45f, 0.45f);
    public float Seconds = 0.18f;

    private SpriteRenderer? _renderer;
    private float _left;

    public void Flash()
    {
        _left = Seconds;
        Show();
    }

    protected override void Awake() => _renderer = GetComponent<SpriteRenderer>();

    /// <summary>A sprite taken from the pool starts unmarked.</summary>
    protected override void OnEnable()
    {
        _left = 0;
        if (_renderer is not null) _renderer.Color = Color.White;
    }

    protected override void Update()
    {
        if (_left <= 0) return;
        _left = MathF.Max(0, _left - Time.DeltaTime);
        Show();
    }

    private void Show()
    {
        if (_renderer is null || Seconds <= 0) return;
        float t = _left / Seconds;
        _renderer.Color = new Color(1 + (Tint.R - 1) * t, 1 + (Tint.G - 1) * t, 1 + (Tint.B - 1) * t);
    }
}
