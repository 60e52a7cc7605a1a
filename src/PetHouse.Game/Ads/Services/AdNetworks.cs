using PetHouse.Engine.Core;

namespace PetHouse.Game.Ads.Services;

/// <summary>The two ad networks this game talks to, chosen once per game (our desktop ones, or a test's).</summary>
public sealed class AdNetworks : EngineSystem
{
    private IAdMob? _adMob;
    private IIronSource? _ironSource;

    public IAdMob AdMob
    {
        get => _adMob ?? throw new InvalidOperationException("no AdMob network was set up for this game");
        set => _adMob = value;
    }

    public IIronSource IronSource
    {
        get => _ironSource ?? throw new InvalidOperationException("no ironSource network was set up for this game");
        set => _ironSource = value;
    }
}
