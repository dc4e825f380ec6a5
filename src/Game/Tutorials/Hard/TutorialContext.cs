/*
 * Carries the name of the line being played to steps and conditions.
 */
namespace Game.Tutorials.Hard;

public sealed record TutorialContext(string Line);
