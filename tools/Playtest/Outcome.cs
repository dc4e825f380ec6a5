namespace Playtest;

/// <summary>How a verb went. The report is printed as JSON, on the last line.</summary>
internal sealed record Outcome(bool Passed, object Report);
