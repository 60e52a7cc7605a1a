namespace PetHouse.Game.Ads.Desktop;

public enum AdFillState
{
    /// <summary>Never asked for, or shown already.</summary>
    Empty,
    Loading,
    Loaded,
    Failed,
}
