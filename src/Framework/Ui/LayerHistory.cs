namespace Framework.Ui;

/// <summary>The elements of one layer, oldest first.</summary>
public sealed class LayerHistory : LinkedList<HistoryElement>;
