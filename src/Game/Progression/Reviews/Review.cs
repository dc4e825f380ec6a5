namespace Game.Progression.Reviews;

/// <param name="LabelId">The key of a text with one placeholder, for the room's name.</param>
public sealed record Review(string LocationId, string LabelId, string StudentGrade, bool Positive);
