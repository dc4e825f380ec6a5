/*
 * Pairs a body part type with the node items hang from.
 */
namespace Game.World.Characters;

public sealed record BodyPart(BodyPartType Type, Node Pivot);
