using Game.App.Screens;
using Game.Tutorials.Overlays;
using Game.Tutorials.Skits;
using Game.Tutorials.Speeches;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Foundation.Settings;
using Game.Ui.Foundation.Standard;
using Game.Ui.Foundation.Views;
using Game.Ui.Locations.Grades;

namespace Playtest.Monkeying;

/// <summary>Which of the game's dialogs and screens the monkey has seen.</summary>
internal sealed class ViewCoverage
{
    /// <summary>Views that no input to a healthy release opens.</summary>
    private static readonly Type[] OutOfReach =
    [
        // Test builds only.
        typeof(DialogDebugInspector),
        typeof(ScreenDevLoginPanel),
        typeof(ScreenLoginPanel),
        typeof(DialogThrobber),
        // Failures only.
        typeof(DialogSystemError),
        // Opened by no code, or by no step of the shipped tutorials.
        typeof(DialogGameInputLocker),
        typeof(DialogHardTutorialCharactersScene),
        typeof(DialogHardTutorialClickReceiver),
        typeof(DialogHardTutorialHighlightElement),
        typeof(DialogTutorialTextContainer),
        typeof(DialogNextLevelBlocked),
        typeof(ScreenExample),
    ];

    private readonly HashSet<Type> _seen = [.. OutOfReach];

    public void Note(IEnumerable<Widget> views) => _seen.UnionWith(views.Select(view => view.GetType()));

    public List<string> Unreached() =>
        [
            .. from type in typeof(Widget).Assembly.GetTypes()
            where !type.IsAbstract && (type.IsSubclassOf(typeof(DialogBase)) || type.IsSubclassOf(typeof(ScreenBase)))
            where !_seen.Any(type.IsAssignableFrom)
            orderby type.Name
            select type.Name,
        ];
}
