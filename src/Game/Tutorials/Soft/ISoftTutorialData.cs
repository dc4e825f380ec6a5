namespace Game.Tutorials.Soft;

/// <summary>What a view registers to ask for a hint.</summary>
public interface ISoftTutorialData;
