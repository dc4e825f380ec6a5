/*
 * Greys a node's graphics or gives them their colour back by setting a flag on each Graphic below
 * it. The public setters all end in SetMaterialRecursively, where null means coloured and any
 * material means grey. InitMaterials has to finish first: until then GrayscaleBlue is null, and
 * SetGrayscaleRecursively would clear the grey instead of setting it.
 */
namespace Game.Ui.Foundation.Features;

/// <summary>Greys out parts of a view. Every material of the interface desaturates, so a graphic is grey or it is not.</summary>
public sealed class UiMaterialService(ResourceService resources) : Service
{
    public Material? GrayscaleBlue { get; private set; }
    public Material? GrayscaleGray { get; private set; }

    /// <summary>
    /// An iterator, so calling it loads nothing; both materials are set on its first step.
    /// </summary>
    public IEnumerator InitMaterials()
    {
        GrayscaleBlue = resources.LoadResourcePreloaded<Material>(ResourceMap.SaturatedBlue);
        GrayscaleGray = resources.LoadResourcePreloaded<Material>(ResourceMap.SaturatedGray);
        yield return null;
    }

    public void SetGrayscaleRecursively(Node root, IEnumerable<Graphic>? ignore = null) =>
        SetMaterialRecursively(root, GrayscaleBlue, ignore);

    public void SetGrayscaleRecursively(IEnumerable<Node> roots)
    {
        foreach (var root in roots)
            SetGrayscaleRecursively(root);
    }

    public void SetMaterialRecursively(Node root, Material? material, IEnumerable<Graphic>? ignore = null)
    {
        // Ignored graphics keep the state they have; they are not reset to colour.
        foreach (var graphic in root.GetAllInChildren<Graphic>().Except(ignore ?? []))
            graphic.Grey = material is not null;
    }

    public void UnsetMaterialRecursively(params IEnumerable<Node> roots)
    {
        foreach (var root in roots)
            SetMaterialRecursively(root, null);
    }

    protected override void ProcessInitialize() { }

    protected override void ProcessDispose() { }

    [Asset(ResourceMap.Saturated)]
    [Asset(ResourceMap.SaturatedBlue)]
    [Asset(ResourceMap.SaturatedBlue_LocationBonus)]
    [Asset(ResourceMap.SaturatedGray)]
    [Asset(ResourceMap.Sprite_Default_Overlay)]
    private static Material Plain() => new(Color.White, isLit: false, BlendMode.Transparent);

    [Asset]
    private static Material SpriteLightBlueOverlay() => new(Color.Hex(0xBFE3FF), isLit: false, BlendMode.Transparent);
}
