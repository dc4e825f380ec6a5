namespace Definitions;

/// <summary>A range of counts, both ends included.</summary>
public record struct IntRange(int Min, int Max);
