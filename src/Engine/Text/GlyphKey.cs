namespace Engine.Text;

/// <summary>One raster of a character; size, stroke and sideways shift are pixels.</summary>
internal readonly record struct GlyphKey(char Character, FontWeight Weight, float Size, float Stroke, float Shift);
