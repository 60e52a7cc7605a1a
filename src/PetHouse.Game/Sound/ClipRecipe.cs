using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound;

/// <summary>How to make one clip: its name, whether it is meant to loop, the renderer of its raw mono samples, and the part of the mix it plays in.</summary>
internal sealed record ClipRecipe(string Name, bool Loops, Func<float[]> Render, MixPart Part = MixPart.Effect);
