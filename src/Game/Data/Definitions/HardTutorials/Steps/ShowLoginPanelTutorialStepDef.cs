/*
 * Step without parameters that brings up the login panel.
 */
namespace Definitions.HardTutorials.Steps;

public sealed class ShowLoginPanelTutorialStepDef : ITutorialStepDef;
