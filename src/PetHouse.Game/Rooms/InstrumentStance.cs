using System.Numerics;

namespace PetHouse.Game.Rooms;

/// <summary>
/// Where the cub stands to play an instrument that is not played from the room's resting pose: a step
/// from where it rests, and the turn and scale it takes there (none: left as they are).
/// </summary>
public sealed record InstrumentStance(Vector3 Step, Vector3? Angles = null, Vector3? Scale = null);
