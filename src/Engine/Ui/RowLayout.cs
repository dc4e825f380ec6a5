namespace Engine.Ui;

/// <summary>Places children from left to right.</summary>
public sealed class RowLayout() : LinearLayout(mainAxis: 0);
