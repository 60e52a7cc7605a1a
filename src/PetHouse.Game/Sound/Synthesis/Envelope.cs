namespace PetHouse.Game.Sound.Synthesis;

/// <summary>
/// A custom envelope: straight lines between (time, level) points; before the first point it holds the first level,
/// after the last point the last level. Used for loudness, pitch and filter contours alike.
/// </summary>
public sealed class Envelope
{
    private readonly double[] _times;
    private readonly double[] _levels;

    public Envelope(params (double Time, double Level)[] points)
    {
        if (points.Length == 0) throw new ArgumentException("An envelope needs at least one point.", nameof(points));
        _times = new double[points.Length];
        _levels = new double[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            if (i > 0 && points[i].Time < points[i - 1].Time)
                throw new ArgumentException("Envelope points must be in time order.", nameof(points));
            _times[i] = points[i].Time;
            _levels[i] = points[i].Level;
        }
    }

    public double At(double time)
    {
        if (time <= _times[0]) return _levels[0];
        for (int i = 1; i < _times.Length; i++)
        {
            if (time < _times[i])
            {
                double span = _times[i] - _times[i - 1];
                double fraction = span <= 0 ? 1 : (time - _times[i - 1]) / span;
                return _levels[i - 1] + (_levels[i] - _levels[i - 1]) * fraction;
            }
        }
        return _levels[^1];
    }
}
