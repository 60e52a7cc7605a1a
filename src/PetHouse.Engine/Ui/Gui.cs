/*
 * Lets components draw panels, labels and buttons by calling methods each frame, with no objects
 * kept for them. RunPass records where a press began, then calls OnGUI on the live components,
 * whose calls append commands to the world's draw list. Each rectangle is shifted by the current
 * group origin and then flipped from y-down to the screen's y-up space. Buttons compare the
 * pointer with the rectangle given in that same pass, so their answer is valid for that frame
 * only.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Ui;

/// <summary>
/// The immediate-mode interface, drawn after everything else. Rectangles are in game-area pixels from
/// the top-left corner, y down, as immediate-mode panels are usually written. A button reports a
/// click on the frame the pointer is released over it after being pressed over it.
/// </summary>
public sealed class Gui
{
    private readonly World _world;
    private readonly Stack<Vector2> _groups = new();
    private Vector2 _origin;
    /// <summary>
    /// Kept from the frame of the press until the next press, so a release many frames later can
    /// still be matched to where it began.
    /// </summary>
    private Vector2 _pressPositionTopLeft;

    internal Gui(World world) => _world = world;

    public float FontSize { get; set; } = 18f;
    public Color TextColor { get; set; } = Color.White;
    public Color BoxColor { get; set; } = new(0.1f, 0.1f, 0.14f, 0.8f);
    public Color ButtonColor { get; set; } = new(0.25f, 0.35f, 0.55f, 0.95f);

    /// <summary>Rectangles of the buttons drawn in the last pass, with their labels, for tools that click by name.</summary>
    public List<(string Label, RectF TopLeftRect)> LastButtons { get; } = new();

    public void Label(RectF rect, string text) => AddText(Offset(rect), text, TextAlignment.UpperLeft);

    public void Box(RectF rect, string text = "")
    {
        var r = Offset(rect);
        AddPanel(r, BoxColor);
        if (text.Length > 0) AddText(r, text, TextAlignment.UpperCenter);
    }

    public bool Button(RectF rect, string text)
    {
        var r = Offset(rect);
        var input = _world.Input;
        var pointer = ToTopLeft(input.MousePosition);
        bool over = r.Contains(pointer);
        AddPanel(r, over && input.PointerHeld ? ButtonColor.Scaled(0.75f) : ButtonColor);
        AddText(r, text, TextAlignment.MiddleCenter);
        LastButtons.Add((text, r));
        // The press must also have begun inside this frame's rectangle: pressing elsewhere and
        // sliding onto the button before release gives no click.
        return input.PointerWentUp && over && r.Contains(_pressPositionTopLeft);
    }

    public void BeginGroup(RectF rect)
    {
        // Saves the outer origin so groups nest: a group at (5, 0) inside one at (10, 10) draws
        // from (15, 10).
        _groups.Push(_origin);
        _origin += new Vector2(rect.X, rect.Y);
    }

    /// <summary>
    /// An EndGroup with no matching BeginGroup falls back to the screen's corner instead of
    /// throwing.
    /// </summary>
    public void EndGroup() => _origin = _groups.Count > 0 ? _groups.Pop() : Vector2.Zero;

    internal void RunPass()
    {
        LastButtons.Clear();
        // Recorded before any OnGUI runs, so a press and release seen in the same frame still test
        // against the new position.
        if (_world.Input.PointerWentDown) _pressPositionTopLeft = ToTopLeft(_world.Input.MousePosition);
        var live = _world.Lifecycle.Live;
        // The count is fixed before the loop, so components appended by an OnGUI call are not
        // visited in this pass.
        int count = live.Count;
        for (int i = 0; i < count; i++)
        {
            var c = live[i];
            if (!c.Started || !c.IsActiveAndEnabled) continue;
            // Resetting here keeps a group left open by one component, or cut short by its
            // exception, from shifting the next one.
            _origin = Vector2.Zero;
            _groups.Clear();
            try
            {
                c.OnGUI(this);
            }
            catch (Exception e) when (!_world.RethrowExceptions)
            {
                _world.ReportFailure(c, "immediate-mode interface", e);
            }
        }
    }

    /// <summary>An engine notice: a dark band with its text, whatever the game's own interface colours.</summary>
    internal void Notice(RectF topLeft, string text)
    {
        AddPanel(topLeft, NoticeColor);
        var margin = topLeft with { X = topLeft.X + 12, Width = topLeft.Width - 24 };
        AddText(margin, text, TextAlignment.MiddleCenter, Color.White, 18f);
    }

    private static readonly Color NoticeColor = new(0.12f, 0.08f, 0.08f, 0.88f);

    private RectF Offset(RectF rect) => rect with { X = rect.X + _origin.X, Y = rect.Y + _origin.Y };

    private Vector2 ToTopLeft(Vector2 bottomLeft) => new(bottomLeft.X, _world.Screen.Height - bottomLeft.Y);

    /// <summary>
    /// Stretches the unit square over the rectangle, placing its bottom edge: with a screen height
    /// of 600, Y 10 and height 30 give 600 - 10 - 30 = 560.
    /// </summary>
    private Matrix3x2 ToScreen(RectF topLeft) =>
        Matrix3x2.CreateScale(topLeft.Width, topLeft.Height) * Matrix3x2.CreateTranslation(topLeft.X, _world.Screen.Height - topLeft.Y - topLeft.Height);

    private void AddPanel(RectF topLeft, Color color)
    {
        ref var command = ref _world.DrawList.Add();
        command.Kind = DrawKind.Sprite;
        command.Texture = UiTextures.White;
        command.Source = new RectInt(0, 0, UiTextures.White.Width, UiTextures.White.Height);
        command.Transform = ToScreen(topLeft);
        command.Color = color;
    }

    private void AddText(RectF topLeft, string text, TextAlignment alignment) => AddText(topLeft, text, alignment, TextColor, FontSize);

    private void AddText(RectF topLeft, string text, TextAlignment alignment, Color color, float fontSize)
    {
        ref var command = ref _world.DrawList.Add();
        command.Kind = DrawKind.Text;
        command.Text = text;
        command.FontSize = fontSize;
        command.Alignment = alignment;
        command.Wrap = true;
        command.Transform = ToScreen(topLeft);
        command.Color = color;
    }
}
