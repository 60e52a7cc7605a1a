using PetHouse.Engine.Rendering;
using PetHouse.Game.Ads.CrossPromotion;

namespace PetHouse.Game.Tests.Ads.CrossPromotion;

/// <summary>A cross-promotion library whose list arrives when the test says so, and that writes down what it was asked.</summary>
public sealed class FakeCrossPromotion : ICrossInterstitialAd, IButtonImageDictionary
{
    private readonly List<(long Id, VectorDrawing Image)> _games;
    private int _size;

    /// <param name="ids">The promoted games' ids, in list order.</param>
    /// <param name="arrived">Whether the list is there from the start.</param>
    public FakeCrossPromotion(IEnumerable<long> ids, bool arrived = true)
    {
        _games = ids.Select(id => (id, new VectorDrawing($"game-{id}", 120 + (int)(id % 10), 120, _ => { }))).ToList();
        if (arrived) Arrive();
    }

    public List<(string Address, string Backup)> Inits { get; } = new();
    public List<long> Shown { get; } = new();
    public int SizeQueries { get; private set; }

    public void Arrive() => _size = _games.Count;

    public void Init(string listAddress, string backupListAddress) => Inits.Add((listAddress, backupListAddress));

    public void ShowCrossAd(long adID) => Shown.Add(adID);

    public void Init() { }

    public int GetSize()
    {
        SizeQueries++;
        return _size;
    }

    public VectorDrawing GetAdsButtonImage(int index) => _games[index].Image;

    public long GetAdsID(int index) => _games[index].Id;

    /// <summary>The id of the game a button face belongs to.</summary>
    public long IdOf(Sprite face) => _games.Single(g => g.Image.Name == face.Name).Id;
}
