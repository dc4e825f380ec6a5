namespace Engine.Ui;

/// <summary>A graphic with what it inherits from the nodes above it. The clip is in world units.</summary>
internal readonly record struct PlacedGraphic(Graphic Graphic, Canvas Root, Rect Clip, float Alpha, bool Hittable);
