/*
 * Step without parameters, the counterpart of ShowTutorialTextStepDef.
 */
namespace Definitions.HardTutorials.Steps;

public sealed class HideTutorialTextStepDef : ITutorialStepDef;
