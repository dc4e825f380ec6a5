/*
 * Opens the dialogs with which a tutorial fades the view, speaks and shows its characters, and
 * supplies text widgets and speech bubbles. Dialogs go through Show with Presentation.Tutorial, so
 * they are built first and then queued for their appearance. The widgets can be created under a
 * pivot or adopted from a layout, with the same build arguments on both routes.
 */
using Game.Tutorials.Overlays;
using Game.Tutorials.Skits;
using Game.Tutorials.Speeches;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    public DialogHardTutorialFade ShowHardTutorialFade() =>
        Show<DialogHardTutorialFade>(v => v.BuildView(), Presentation.Tutorial);

    public DialogTutorialSpeech ShowTutorialSpeech(string mentorId, ReactionType reaction) =>
        Show<DialogTutorialSpeech>(v => v.BuildView(mentorId, reaction), Presentation.Tutorial);

    /// <summary>
    /// Takes the text itself, whereas the tutorial text widget takes a label key. Either callback
    /// may be null and is passed on as it is.
    /// </summary>
    public DialogTutorialTextContainer ShowTutorialTextContainer(
        RectNode textPosition,
        string text,
        bool isInteractable,
        Action? onClick,
        Action? onClose
    ) =>
        Show<DialogTutorialTextContainer>(
            v => v.BuildView(textPosition, text, isInteractable, onClick, onClose),
            Presentation.Tutorial
        );

    public DialogHardTutorialCharactersScene ShowHardTutorialCharactersScene() =>
        Show<DialogHardTutorialCharactersScene>(v => v.BuildView(), Presentation.Tutorial);

    public WidgetTutorialText CreateTutorialText(
        Widget parent,
        Node pivot,
        RectNode textPosition,
        string textLabelKey
    ) => Create<WidgetTutorialText>(parent, pivot, v => v.BuildView(textPosition, textLabelKey));

    public WidgetHardTutorialCharacterTextBubble CreateHardTutorialCharacterTextBubble(
        Widget parent,
        Node pivot,
        bool isRightDirected
    ) => Create<WidgetHardTutorialCharacterTextBubble>(parent, pivot, v => v.BuildView(isRightDirected));

    /// <summary>
    /// Builds the widget with the same position and key as CreateTutorialText, but leaves it where
    /// the parent's layout put it.
    /// </summary>
    public WidgetTutorialText AddInnerView(
        Widget parent,
        WidgetTutorialText widget,
        RectNode textPosition,
        string textLabelKey
    ) => Bind(parent, widget, v => v.BuildView(textPosition, textLabelKey));

    public WidgetHardTutorialCharacterTextBubble AddInnerView(
        Widget parent,
        WidgetHardTutorialCharacterTextBubble widget,
        bool isRightDirected
    ) => Bind(parent, widget, v => v.BuildView(isRightDirected));
}
