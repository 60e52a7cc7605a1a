namespace PetHouse.Engine.Animation;

/// <summary>A component that an engine system moves on once a frame.</summary>
internal interface IStepped
{
    void Step(float deltaTime);
}
