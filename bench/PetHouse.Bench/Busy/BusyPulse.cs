using System.Collections;
using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Bench.Busy;

/// <summary>A timed sequence that grows and shrinks its object, and a repeated call: the scheduler's share of a frame.</summary>
public sealed class BusyPulse : Component
{
    private static readonly WaitForSeconds Rest = new(0.25f);
    private bool _wide;

    protected internal override void Start()
    {
        StartCoroutine(Pulse);
        InvokeRepeating(Flip, 0.1f, 0.1f);
    }

    private IEnumerator Pulse()
    {
        while (true)
        {
            for (float t = 0; t < 1; t += Time.DeltaTime * 2)
            {
                float s = 1 + 0.3f * MathF.Sin(t * MathF.PI);
                Transform.LocalScale = new Vector3(_wide ? s * 1.2f : s, s, 1);
                yield return null;
            }
            yield return Rest;
        }
    }

    private void Flip() => _wide = !_wide;
}
