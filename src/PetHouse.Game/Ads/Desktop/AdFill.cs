namespace PetHouse.Game.Ads.Desktop;

/// <summary>One load of our own ad network: it waits its load time, then has an ad to show or has failed.</summary>
public sealed class AdFill
{
    private float _wait;
    private bool _fills;

    public AdFillState State { get; private set; }
    public bool IsLoaded => State == AdFillState.Loaded;

    public event Action? Loaded;
    public event Action? FailedToLoad;

    internal void Begin(float seconds, bool fills)
    {
        State = AdFillState.Loading;
        _wait = seconds;
        _fills = fills;
    }

    internal void Tick(float seconds)
    {
        if (State != AdFillState.Loading) return;
        _wait -= seconds;
        if (_wait > 0) return;
        State = _fills ? AdFillState.Loaded : AdFillState.Failed;
        (_fills ? Loaded : FailedToLoad)?.Invoke();
    }

    /// <summary>The ad was shown: it is gone until the next load.</summary>
    internal void Spend() => State = AdFillState.Empty;
}
