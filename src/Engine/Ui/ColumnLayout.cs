namespace Engine.Ui;

/// <summary>Places children from top to bottom.</summary>
public sealed class ColumnLayout() : LinearLayout(mainAxis: 1);
