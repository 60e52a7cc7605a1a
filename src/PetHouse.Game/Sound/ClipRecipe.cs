namespace PetHouse.Game.Sound;

/// <summary>How to make one clip: its name, whether it is meant to loop, and the renderer of its raw mono samples.</summary>
internal sealed record ClipRecipe(string Name, bool Loops, Func<float[]> Render);
