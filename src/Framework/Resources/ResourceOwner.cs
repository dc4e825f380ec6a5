/*
 * Names an owner by value: equal ids mean the same owner.
 */
namespace Framework.Resources;

public readonly record struct ResourceOwner(string Id);
