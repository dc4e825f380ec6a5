/*
 * Routes the back key from the application to the open views. From initialisation to disposal it
 * listens to OnBackPressed, and stops at the first view that reports the press as handled; if none
 * does, the press has no effect here.
 */
using Game.App.Lifecycle;

namespace Game.Ui.Foundation.Layers;

/// <summary>Offers a press of the back key to the newest view that takes it.</summary>
public sealed class BackButtonService(ApplicationStateHandler applicationStateHandler, LayersHistory layersHistory)
    : Service
{
    /// <summary>
    /// The layers drawn on top are asked first. Views on layers missing from this list, such as
    /// tutorials, are not asked.
    /// </summary>
    private static readonly string[] AskedLayers = [UiLayers.Error, UiLayers.Loader, UiLayers.Dialog, UiLayers.Screen];

    private readonly ApplicationStateHandler _applicationStateHandler = applicationStateHandler;
    private readonly LayersHistory _layersHistory = layersHistory;

    protected override void ProcessInitialize() =>
        _applicationStateHandler.OnBackPressed += HandleApplicationBackPressed;

    protected override void ProcessDispose() => _applicationStateHandler.OnBackPressed -= HandleApplicationBackPressed;

    private void HandleApplicationBackPressed()
    {
        foreach (var view in AskedLayers.SelectMany(layer => _layersHistory.GetAllViews(layer).Reverse()))
        {
            if (view is IBackPressedProcessor processor && processor.NotifyBackPressed())
                return;
        }
    }
}
