using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Shell.Transitions;

/// <summary>A cover of one colour that clears (in) or thickens (out) over its time; its alpha is not held at nothing.</summary>
public sealed class FadeInScript : TimedTransition
{
    /// <summary>The cover's colour; running in starts from its alpha.</summary>
    public Color materialColor = Color.White;

    private Image? _cover;

    protected override float FadeInFactor => 0.06f;
    protected override float StartValueIn => materialColor.A;
    protected override bool HoldsAtNothing => false;

    protected override void Prepare()
    {
        var view = TransitionCover.View(this);
        var size = TransitionCover.HalfSize(World) * 2;
        _cover = TransitionCover.Picture(World, "Cover", view, TransitionArt.Blank, System.Numerics.Vector2.Zero, size);
    }

    protected override void Apply(float value)
    {
        if (_cover is not null) _cover.Color = materialColor.WithAlpha(Math.Clamp(value, 0f, 1f));
    }
}
