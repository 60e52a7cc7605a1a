/*
 * Sets the target's active flag from the key that Locate picks.
 */
namespace PetHouse.Engine.Animation;

/// <summary>Shows or hides the target object at each key.</summary>
internal sealed class ActiveTrack : AnimationTrack
{
    private readonly bool[] _values;

    public ActiveTrack(string path, float[] times, bool[] values) : base(path, times) => _values = values;

    public override void Apply(in TrackTarget target, float time, float weight)
    {
        // A flag cannot blend, so a fading clip writes nothing below weight 0.5.
        if (weight < 0.5f) return;
        target.Transform!.GameObject.SetActive(_values[Locate(time).Index]);
    }
}
