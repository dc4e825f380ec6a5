/*
 * Pairs a text with its name; two with equal strings compare equal.
 */
namespace Engine.Assets;

public sealed record TextAsset(string Name, string Text);
