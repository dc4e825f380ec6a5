/*
 * Shows an error dialog whose title and text depend on the exception's type, and whose button
 * restarts the game. Building the dialog needs localization and views, which may themselves be
 * what failed.
 */
using AppSystems.Localization;
using Framework.Errors;
using Game.App.Restarts;

namespace Game.App.Errors;

/// <summary>Ends an error in the dialog with the restart button. It never reports back, so later errors stay queued.</summary>
public sealed class UnknownExceptionProcessor(ViewBuilderManager viewBuilder, LocalizationService localization)
    : IExceptionProcessor
{
    public void ProcessException(
        Exception exception,
        EventHandler<ErrorHandler.ErroHandlingEventArgs> onProcessingFinished
    )
    {
        try
        {
            var (title, message) = Describe(exception);
            viewBuilder.ShowSystemError(
                localization.GetLabel(title),
                message,
                localization.GetLabel("System_Restart_Button"),
                () => GameRestarter.Restart(GameRestartReason.UnknownException)
            );
        }
        catch (Exception dialogFailure)
        {
            // With no dialog to show, the game quits; both exceptions are passed on, so that the
            // first cause is not lost.
            FatalError.Exit(exception, dialogFailure);
        }
    }

    /// <summary>
    /// An unreadable profile gets a text that lists the save files, so that the player can find
    /// them; other exceptions show their own message.
    /// </summary>
    private (string TitleKey, string Message) Describe(Exception exception) =>
        exception is UnreadableProfileException
            ? (
                "System_SaveDamaged_Title",
                string.Join("\n", [localization.GetLabel("System_ProfileDamaged_Desc"), .. SavedFiles()])
            )
            : ("System_UnknownError_Title", exception.Message);

    /// <summary>
    /// Null paths and missing files are dropped, but set-aside paths are added unchecked. With a
    /// save on disk, no kept copy and one file set aside, two paths result.
    /// </summary>
    private static IEnumerable<string> SavedFiles() =>
        new[] { Preferences.FilePath, Preferences.KeptCopyPath }
            .OfType<string>()
            .Where(File.Exists)
            .Concat(Preferences.SetAsidePaths);
}
