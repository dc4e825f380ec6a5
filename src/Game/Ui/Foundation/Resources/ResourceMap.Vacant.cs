using System.Text.RegularExpressions;
using Game.Ui.Meta.Offers;

namespace Game.Ui.Foundation.Resources;

public static partial class ResourceMap
{
    /// <summary>
    /// The names that neither code nor data opens, which load as empty nodes so that every pack can be loaded whole.
    /// To put one to use, give it an asset and take it off this list.
    /// </summary>
    public static IReadOnlyList<string> VacantNames =>
        [
            .. SpriteAtlasesPack,
            .. ModelsPack.Where(name => !ModelsInUse().IsMatch(name)),
            CityCameraSettings,
            CityCameraSettings_Floor_2,
            DialogBase,
            DialogMainUI,
            DialogOffer,
            DialogSlotsUI,
            DialogStandardWithButtons,
            DialogStudentsOffer,
            OfferBlock,
            Registry,
            UI_Widget_Trail,
            Wardrobe,
            WidgetCheckboxrWithLabel,
            WidgetDebugPerformanceView,
            WidgetProgress,
            WidgetShopSmallOffer,
        ];

    [GeneratedRegex(@"^(Human_\w+_Manager_\d+|LootBoxCarMaterial_\d+)$")]
    private static partial Regex ModelsInUse();

    [AssetFamily]
    private static void AddVacantAssets()
    {
        foreach (var name in VacantNames)
            AssetCatalog.Add(name, () => new Node(name));
    }
}
