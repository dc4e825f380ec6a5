/*
 * Step without parameters; its place in the line decides when the analytics go out.
 */
namespace Definitions.HardTutorials.Steps;

public sealed class SendTutorialFinishAnalyticsTutorialStepDef : ITutorialStepDef;
