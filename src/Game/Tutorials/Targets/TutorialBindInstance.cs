/*
 * Ties one target object to an id and a type.
 */
namespace Game.Tutorials.Targets;

public sealed record TutorialBindInstance(object Target, string Id, Type BoundAs);
