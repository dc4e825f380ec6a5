/*
 * Describes an advertisement to event listeners; Revenue is zero unless given.
 */
namespace Engine.Services.Advertising;

public sealed record AdInfo(string AdUnitId, string Format, string NetworkName, double Revenue = 0);
