/*
 * Checks that preloaded assets stay readable until their owner is unloaded, and that a bad list is
 * refused as a whole. Assets are the marked methods at the end, requested by method name.
 */
namespace Framework.Tests.Resources;

public sealed class ResourceServiceTests : FrameworkTest
{
    [Fact]
    public void AnAssetIsReadableFromItsPreloadUntilItsOwnerIsUnloaded()
    {
        Preload<Template>(Owner, nameof(Hat));
        Preload<Template>(new("Other"), nameof(Coat));
        ResourceCache.UnloadForOwner(Owner);

        Assert.Equal(nameof(Coat), ResourceCache.LoadResourcePreloaded<Template>(nameof(Coat)).Instantiate().Name);
        Assert.Throws<ResourceSystemException>(() => ResourceCache.LoadResourcePreloaded<Template>(nameof(Hat)));
    }

    [Theory]
    [InlineData("Hat Hat", "Load list has duplicate: Hat")]
    [InlineData("Cape Hat Cane", "Request not loaded resources: Cape, Cane")]
    public void ABadListLoadsNothing(string names, string message)
    {
        // Hat exists in both lists, yet one repeated or unknown name keeps it from loading. The
        // message names all the missing ones.
        Preload<Template>(Owner, names.Split());
        Assert.Equal(message, TakeError().Message);
        Assert.Throws<ResourceSystemException>(() => ResourceCache.LoadResourcePreloaded<Template>(nameof(Hat)));
    }

    [Asset]
    private static Node Hat() => new();

    [Asset]
    private static Node Coat() => new();
}
