/*
 * Reports a view initialised, ended or added at the wrong time, naming the types of both views
 * concerned.
 */
namespace Framework.Ui;

public sealed class UiViewInitializeException(
    WidgetBase? viewOwner,
    WidgetBase? viewChild,
    string message,
    Exception? innerException = null
) : Exception(message, innerException)
{
    public WidgetBase? ViewOwner => viewOwner;
    public WidgetBase? ViewChild => viewChild;

    /// <summary>
    /// A null owner and a child of class Foo give "View owner is NULL. ", then "View child type:
    /// Foo. ", then the message.
    /// </summary>
    public override string Message =>
        $"{Describe("owner", viewOwner)}\n{Describe("child", viewChild)}\n{base.Message}\n";

    private static string Describe(string role, WidgetBase? view) =>
        view is null ? $"View {role} is NULL. " : $"View {role} type: {view.GetType().Name}. ";
}
