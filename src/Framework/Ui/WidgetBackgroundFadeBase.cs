namespace Framework.Ui;

/// <summary>The shade behind a dialog.</summary>
public class WidgetBackgroundFadeBase(Image image) : WidgetBase
{
    public void SetAlpha(float alpha) => image.Alpha = alpha;
}
