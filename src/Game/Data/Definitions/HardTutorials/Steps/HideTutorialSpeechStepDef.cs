/*
 * Step without parameters, the counterpart of ShowTutorialSpeechStepDef.
 */
namespace Definitions.HardTutorials.Steps;

public sealed class HideTutorialSpeechStepDef : ITutorialStepDef;
