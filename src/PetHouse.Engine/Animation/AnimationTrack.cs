namespace PetHouse.Engine.Animation;

/// <summary>Keyframes of one property of one object under the clip player, addressed by a path of child names.</summary>
internal abstract class AnimationTrack
{
    protected AnimationTrack(string path, float[] times)
    {
        Path = path;
        PathSegments = path.Length == 0 ? Array.Empty<string>() : path.Split('/');
        Times = times;
    }

    /// <summary>"" for the playing object itself, "Head/Eyes" for a descendant.</summary>
    public string Path { get; }
    public string[] PathSegments { get; }
    protected float[] Times { get; }

    /// <summary>Writes the value at <paramref name="time"/>, blended over what is there by <paramref name="weight"/> (1 replaces it).</summary>
    public abstract void Apply(in TrackTarget target, float time, float weight);

    /// <summary>The key segment holding <paramref name="time"/> and how far along it is, from 0 to 1.</summary>
    protected (int Index, float Along) Locate(float time)
    {
        var times = Times;
        if (time <= times[0] || times.Length == 1) return (0, 0);
        int last = times.Length - 1;
        if (time >= times[last]) return (last, 0);
        int i = 0;
        while (times[i + 1] <= time) i++;
        return (i, (time - times[i]) / (times[i + 1] - times[i]));
    }

    protected static float Shape(Interpolation interpolation, float along) => interpolation switch
    {
        Interpolation.Smooth => along * along * (3 - 2 * along),
        Interpolation.Step => 0,
        _ => along,
    };
}
