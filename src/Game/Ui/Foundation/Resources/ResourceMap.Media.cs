/*
 * Names the music, sound and localization assets. NamesIn collects them by reflection, so the In
 * attribute alone decides which pack preloads a constant.
 */
namespace Game.Ui.Foundation.Resources;

public static partial class ResourceMap
{
    [In(Pack.Music)]
    public const string MainCartoon = nameof(MainCartoon);

    /// <summary>
    /// One attribute covers all the constants of the declaration.
    /// </summary>
    [In(Pack.SoundsUi)]
    public const string Button_Click = nameof(Button_Click),
        Window_Close = nameof(Window_Close),
        Window_Open = nameof(Window_Open);

    [In(Pack.SoundsFxs)]
    public const string MoneyGot = nameof(MoneyGot),
        RoomBuilt = nameof(RoomBuilt),
        SlotBuilt = nameof(SlotBuilt);

    [In(Pack.Localization)]
    public const string RemoteDictionary_English = nameof(RemoteDictionary_English),
        RemoteDictionary_Russian = nameof(RemoteDictionary_Russian);
}
