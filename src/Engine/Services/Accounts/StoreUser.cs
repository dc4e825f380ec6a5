/*
 * Identifies a store user; being a record, it compares by value.
 */
namespace Engine.Services.Accounts;

public sealed record StoreUser(string Id, string UserName);
