using PetHouse.Engine.Ui;

namespace PetHouse.Game.MiniGames.Common.Leaderboard;

/// <summary>The texts of a top-ten board, rank 1 first: what <see cref="TopTenTable.ShowIn"/> fills.</summary>
public sealed record TopTenRows(IReadOnlyList<Text> Scores, IReadOnlyList<Text> Names);
