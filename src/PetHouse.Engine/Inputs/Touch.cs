/*
 * Carries one frame's pointer state as a touch, built by Input.GetTouch.
 */
using System.Numerics;

namespace PetHouse.Engine.Inputs;

/// <summary>
/// Input passes finger 0; positions are game-area pixels, y up.
/// </summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
