/*
 * Pairs an error code with its message; AdFormat reports the fixed ones for refused shows.
 */
namespace Engine.Services.Advertising;

public sealed record AdError(int Code, string Message)
{
    public static readonly AdError NotReady = new(-24, "No advertisement is loaded");
    public static readonly AdError AlreadyShowing = new(-23, "Another advertisement is showing");
}
