/*
 * Marker without members; a step's concrete type tells what to run.
 */
namespace Definitions.HardTutorials.Steps;

public interface ITutorialStepDef;
