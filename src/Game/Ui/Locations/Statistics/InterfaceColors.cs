namespace Game.Ui.Locations.Statistics;

/// <summary>The colours that the statistics tab lends to its rows.</summary>
public sealed record InterfaceColors(Color Green, Color Red, Color Blue, Color Cyan);
