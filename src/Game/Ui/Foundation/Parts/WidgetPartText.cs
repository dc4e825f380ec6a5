/*
 * Shows a single label whose look comes from the template it was created from.
 */
namespace Game.Ui.Foundation.Parts;

/// <summary>One line of text, with a template for each size.</summary>
public sealed class WidgetPartText : Widget
{
    private static readonly int[] Sizes = [30, 42, 48, 50, 60, 72, 100];

    private Label _tmpText = null!;

    public void BuildView(string text, Color? color = null)
    {
        _tmpText.Text = text;
        // Without a color the label keeps its present one, which may come from an earlier call.
        _tmpText.Color = color ?? _tmpText.Color;
    }

    [AssetFamily]
    private static void AddTemplates()
    {
        // The size ends the asset name, so 42 is registered as WidgetPartText42.
        foreach (var size in Sizes)
            AssetCatalog.Add(
                $"{nameof(WidgetPartText)}{size}",
                () => Wire<WidgetPartText>(out _, v => Kit.Heading(out v._tmpText, size))
            );
        AssetCatalog.Add(
            ResourceMap.WidgetPartTextHeader,
            () => Wire<WidgetPartText>(out _, v => Kit.Title(out v._tmpText))
        );
    }
}
