using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Character;

/// <summary>
/// Draws the puppet turning round like a character instead of a flat cut-out squeezed to a line. The
/// engine would flatten the sprites when the cub turns about the vertical (the turntable, the piano);
/// here the body takes that turn back off and shows the puppet the way a turned figure looks: the
/// parts keep their widths, their places close in towards the middle as they turn away, the face and
/// the belly slide round towards the side the cub turns to and are gone from behind, the far arm goes
/// behind the body, and from behind the cub shows its back. Each frame it
/// starts again from what the clips (or the scene) put on the parts, so it never adds up; facing the
/// player, it leaves the puppet exactly as authored.
/// </summary>
public sealed class PuppetTurn : Component
{
    /// <summary>Below this much turn (its sine) the cub faces the player and is drawn as authored.</summary>
    private const float Facing = 0.03f;
    private const string HeadFurName = "HeadTurned", MuzzleName = "Muzzle", BodyFurName = "BodyTurned", BellyName = "Belly";

    private PartView[] _parts = [];
    private PartView? _body, _head, _headFur, _muzzle, _bodyFur, _belly;
    private PartView[] _overlays = [];
    private bool _turned;

    /// <summary>How the cub is seen: the cosine and sine of its turn from facing the player (positive sine: its face goes to the screen's left).</summary>
    public (float Cos, float Sin) View { get; private set; } = (1, 0);

    protected override void Start()
    {
        var parts = new List<PartView>();
        foreach (var part in CharacterRig.Parts)
        {
            if (Transform.Find(PathOf(part)) is not { } transform || transform.GameObject.GetComponent<SpriteRenderer>() is not { } renderer) continue;
            var view = new PartView(part.Name, transform, renderer, Looks.Of(part.Name));
            parts.Add(view);
            if (part.Name == CharacterPartNames.Body) _body = view;
            if (part.Name == CharacterPartNames.Head) _head = view;
        }
        _parts = parts.ToArray();
    }

    protected override void LateUpdate()
    {
        if (_body is null) return;
        var world = Transform.LocalToWorld;
        float length = MathF.Sqrt(world.M11 * world.M11 + world.M13 * world.M13);
        if (length < 1e-6f) return;
        float cos = world.M11 / length, sin = -world.M13 / length;
        View = (cos, sin);
        if (cos > 0 && MathF.Abs(sin) < Facing)
        {
            if (_turned) Restore();
            return;
        }
        Turn(cos, sin);
    }

    private void Turn(float cos, float sin)
    {
        bool back = cos < 0;
        float across = MathF.Abs(cos), side = back ? -1 : 1;
        EnsureOverlays();
        int bodyOrder = _body!.Order(_turned);
        foreach (var part in _parts) part.Read(_turned);
        foreach (var part in _parts)
        {
            if (part == _body) continue;
            part.Place(across, sin, side);
        }
        _body.Widen(across);
        // The body's own turn takes back the room's turn (or turns the cub's back to the player), so the sprites below it are seen whole.
        float turn = MathF.Atan2(sin, cos) * 180f / MathF.PI;
        _body.Transform.LocalEulerAngles = _body.Transform.LocalEulerAngles with { Y = (back ? 180f : 0f) - turn };

        foreach (var part in _parts)
        {
            // The head and the body are dressed below.
            if (part == _head || part == _body) continue;
            int order = part.BaseOrder;
            if (part.Name is CharacterPartNames.LeftArm or CharacterPartNames.RightArm)
            {
                bool near = (part.Name == CharacterPartNames.RightArm) == (sin > 0);
                bool inFront = back ? near && MathF.Abs(sin) > 0.6f : !(!near && MathF.Abs(sin) > 0.5f);
                if (!inFront) order = bodyOrder - 2 + (part.Name == CharacterPartNames.RightArm ? 1 : 0);
            }
            part.Show(part.Looks.ShownAt(cos), order);
        }
        Dress(_head!, _headFur!, _muzzle!, cos, sin);
        Dress(_body, _bodyFur!, _belly!, cos, sin);
        _turned = true;
    }

    /// <summary>
    /// The turned head or body: its own drawing (which keeps the skin it wears) gives way to the fur of
    /// that skin, and over it the face or the belly slides round.
    /// </summary>
    private static void Dress(PartView part, PartView fur, PartView overlay, float cos, float sin)
    {
        var sprite = part.Renderer.Sprite;
        int skin = sprite is null ? -1 : CharacterArt.SkinOf(part.Name, sprite);
        if (skin < 0) return;
        part.Show(false, part.Renderer.SortingOrder);
        fur.Renderer.Sprite = CharacterArt.TurnedSprite(skin, part.Name);
        fur.Show(true, part.Renderer.SortingOrder);
        overlay.Renderer.Sprite = CharacterArt.TurnedOverlaySprite(skin, part.Name);
        overlay.Place(MathF.Abs(cos), sin, cos < 0 ? -1 : 1);
        overlay.Show(overlay.Looks.ShownAt(cos), part.Renderer.SortingOrder);
    }

    private void Restore()
    {
        foreach (var part in _parts) part.Restore();
        _body!.Transform.LocalEulerAngles = _body.Transform.LocalEulerAngles with { Y = 0 };
        foreach (var overlay in _overlays) overlay.Renderer.Enabled = false;
        _turned = false;
    }

    /// <summary>The face and the belly that slide over the turned head and body, made the first time the cub turns.</summary>
    private void EnsureOverlays()
    {
        _headFur ??= Overlay(_head!, HeadFurName);
        _muzzle ??= Overlay(_head!, MuzzleName);
        _bodyFur ??= Overlay(_body!, BodyFurName);
        _belly ??= Overlay(_body!, BellyName);
        if (_overlays.Length == 0) _overlays = [_headFur, _muzzle, _bodyFur, _belly];
    }

    /// <summary>Made in drawing order: the fur first, then what slides over it, both over the part they stand in for.</summary>
    private PartView Overlay(PartView part, string name)
    {
        var overlay = World.CreateObject(name, part.Transform);
        var renderer = overlay.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = part.Renderer.SortingOrder;
        renderer.Enabled = false;
        var view = new PartView(name, overlay.Transform, renderer, Looks.Of(name), owned: true);
        view.Read(false);
        return view;
    }

    private static string PathOf(RigPart part) =>
        part.Parent is null ? part.Name : PathOf(CharacterRig.Part(part.Parent)) + "/" + part.Name;

    /// <summary>
    /// How a part looks as the cub turns: how far in front of (or, negative, behind) its parent's joint
    /// it sits, in world units, which slides it sideways; how wide it is seen side on, as a share of its
    /// full width; how far round (the cosine of the turn) it can go before it is out of sight; and how
    /// far in at least its place closes towards the middle.
    /// </summary>
    private readonly record struct Looks(float Depth, float SideWidth, float HiddenBelow, float LeastAcross = 0)
    {
        public bool ShownAt(float cos) => cos > HiddenBelow;

        public static Looks Of(string name) => name switch
        {
            CharacterPartNames.Body => new(0, 0.9f, -2),
            CharacterPartNames.Head => new(0, 0.93f, -2),
            CharacterPartNames.Eyes => new(0.65f, 0.5f, 0.4f),
            CharacterPartNames.Mouth => new(0.75f, 0.55f, 0.3f),
            CharacterPartNames.Blush => new(0.65f, 0.2f, 0.4f),
            // Set a little back on the head, and never closed in so far that the head hides them side on.
            CharacterPartNames.LeftEar or CharacterPartNames.RightEar => new(-0.2f, 0.6f, -2, 0.4f),
            CharacterPartNames.Hair => new(0, 0.7f, -2),
            CharacterPartNames.Tail => new(-0.45f, 1, -2),
            MuzzleName => new(0.75f, 0.55f, 0.2f),
            HeadFurName or BodyFurName => new(0, 1, -2),
            BellyName => new(0.55f, 0.45f, 0.15f),
            _ => new(0, 1, -2),
        };
    }

    /// <summary>
    /// One part as this turn sees it: what the clips last put on it (its place across, its width and its
    /// order), and what this turn wrote over that, so a value the turn finds unchanged is its own and the
    /// clips' value under it still holds. A rig part is only hidden and shown again by the turn if it was
    /// showing; the overlays the turn made are its own to show.
    /// </summary>
    private sealed class PartView(string name, Transform transform, SpriteRenderer renderer, Looks looks, bool owned = false)
    {
        public Looks Looks { get; } = looks;
        private float _baseX, _writtenX, _baseWidth, _writtenWidth;
        private int _writtenOrder;
        private bool _hidden;

        public string Name { get; } = name;
        public Transform Transform { get; } = transform;
        public SpriteRenderer Renderer { get; } = renderer;
        public int BaseOrder { get; private set; } = renderer.SortingOrder;

        public int Order(bool turned)
        {
            if (!turned || Renderer.SortingOrder != _writtenOrder) BaseOrder = Renderer.SortingOrder;
            return BaseOrder;
        }

        public void Read(bool turned)
        {
            var position = Transform.LocalPosition;
            var scale = Transform.LocalScale;
            if (!turned || position.X != _writtenX) _baseX = position.X;
            if (!turned || scale.X != _writtenWidth) _baseWidth = scale.X;
            Order(turned);
        }

        /// <summary>Closes in towards the middle as it turns away, and slides sideways by its depth.</summary>
        public void Place(float across, float sin, float side)
        {
            _writtenX = _baseX * Math.Max(across, Looks.LeastAcross) - Looks.Depth * sin * side;
            Transform.LocalPosition = Transform.LocalPosition with { X = _writtenX };
            Widen(across);
        }

        public void Widen(float across)
        {
            _writtenWidth = _baseWidth * (Looks.SideWidth + (1 - Looks.SideWidth) * across);
            Transform.LocalScale = Transform.LocalScale with { X = _writtenWidth };
        }

        public void Show(bool visible, int order)
        {
            _writtenOrder = order;
            Renderer.SortingOrder = order;
            if (owned)
            {
                Renderer.Enabled = visible;
            }
            else if (!visible && !_hidden && Renderer.Enabled)
            {
                Renderer.Enabled = false;
                _hidden = true;
            }
            else if (visible && _hidden)
            {
                Renderer.Enabled = true;
                _hidden = false;
            }
        }

        public void Restore()
        {
            if (Transform.LocalPosition.X == _writtenX) Transform.LocalPosition = Transform.LocalPosition with { X = _baseX };
            if (Transform.LocalScale.X == _writtenWidth) Transform.LocalScale = Transform.LocalScale with { X = _baseWidth };
            if (Renderer.SortingOrder == _writtenOrder) Renderer.SortingOrder = BaseOrder;
            if (_hidden) Renderer.Enabled = true;
            _hidden = false;
        }
    }
}
