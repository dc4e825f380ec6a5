/*
 * Step without parameters, so the data can't choose which pedestrian spawns or where.
 */
namespace Definitions.HardTutorials.Steps;

public sealed class SpawnInfectedPedestrianStepDef : ITutorialStepDef;
