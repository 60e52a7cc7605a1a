using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Bench.Busy;

/// <summary>Turns and sways its object every frame, so that every sprite's transform changes.</summary>
public sealed class BusySpinner : Component
{
    private Vector3 _home;

    public float Phase { get; set; }

    protected internal override void Start() => _home = Transform.LocalPosition;

    protected internal override void Update()
    {
        float t = Time.GameTime + Phase;
        Transform.LocalPosition = _home + new Vector3(MathF.Sin(t) * 0.1f, MathF.Cos(t * 1.3f) * 0.1f, 0);
        Transform.LocalEulerAngles = new Vector3(0, 0, t * 40f);
    }
}
