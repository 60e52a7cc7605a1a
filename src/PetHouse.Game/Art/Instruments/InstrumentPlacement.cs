using System.Numerics;

namespace PetHouse.Game.Art.Instruments;

/// <summary>
/// How an instrument goes with the cub, in world units from the ground under the cub's feet (y up),
/// for the cub standing as its rig puts it: where the instrument's pivot goes, its turn
/// (degrees, counter-clockwise), and where the centres of the paws rest while it plays. The arms
/// are straight and turn at the shoulders, so each paw spot lies at an arm's length from its
/// shoulder; "left" is the screen's left, as for the cub's parts.
/// </summary>
public sealed record InstrumentPlacement(Vector2 Pivot, float Rotation, Vector2 LeftPaw, Vector2 RightPaw);
