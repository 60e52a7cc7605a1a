namespace PetHouse.Engine.Physics;

/// <summary>Two colliders that touched in the latest physics step, kept from step to step to tell enter, stay and exit apart.</summary>
internal abstract class TrackedPair
{
    internal (long, long) Key;
    internal int LastSeenStep;
    /// <summary>Whether this step is the first the two touch in.</summary>
    internal bool IsNew;
    internal bool IsTrigger;

    /// <summary>Lets go of the colliders it held, so that a pooled pair keeps no destroyed object alive.</summary>
    internal abstract void Forget();
}
