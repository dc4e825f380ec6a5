namespace Engine.Routines;

/// <summary>Resumes in the same frame, after everything else has been updated.</summary>
public sealed class WaitForEndOfFrame : WaitInstruction;
