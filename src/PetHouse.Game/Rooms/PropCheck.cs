namespace PetHouse.Game.Rooms;

/// <summary>When an instrument's hide finds its props shown, and so puts them away.</summary>
public enum PropCheck
{
    /// <summary>Its first prop shows in the scene (it and every parent are active).</summary>
    FirstInScene,
    /// <summary>Every one of its props shows in the scene.</summary>
    AllInScene,
    /// <summary>Its first prop's own active flag is set, whatever its parents.</summary>
    FirstActive,
    /// <summary>Always: the hide does not look.</summary>
    Always,
}
