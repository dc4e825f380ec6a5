namespace Framework.Ui;

public interface IBackPressedProcessor
{
    /// <summary>A request to go back; true when the view has consumed it.</summary>
    bool NotifyBackPressed();
}
