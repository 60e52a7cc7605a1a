using System.Numerics;

namespace PetHouse.Engine.Physics;

/// <summary>
/// The little collision response our games need, for two sides of a solid contact with their
/// inverse masses (0 for a side that does not move): a push apart shared by mass, and the end of
/// the speed with which they move into each other, turned back by the bounciness.
/// </summary>
internal static class ContactResponse
{
    /// <summary>How far each side moves along the normal (from a to b): a backwards, b forwards.</summary>
    public static (float PushA, float PushB) Separation(float depth, float inverseMassA, float inverseMassB)
    {
        float total = inverseMassA + inverseMassB;
        return total <= 0 || depth <= 0 ? (0, 0) : (depth * inverseMassA / total, depth * inverseMassB / total);
    }

    /// <summary>Whether the sides still approach; then the new velocities after the impulse.</summary>
    public static bool Resolve(float inverseMassA, float inverseMassB, Vector3 normal, float bounciness, ref Vector3 velocityA, ref Vector3 velocityB)
    {
        float total = inverseMassA + inverseMassB;
        if (total <= 0) return false;
        float approach = Vector3.Dot(velocityB - velocityA, normal);
        if (approach >= 0) return false;
        float impulse = -(1 + bounciness) * approach / total;
        velocityA -= normal * (impulse * inverseMassA);
        velocityB += normal * (impulse * inverseMassB);
        return true;
    }
}
