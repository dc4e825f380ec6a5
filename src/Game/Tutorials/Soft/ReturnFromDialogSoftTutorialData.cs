/*
 * Carries no values: its type alone tells SoftTutorialController which processor to build.
 */
namespace Game.Tutorials.Soft;

public sealed class ReturnFromDialogSoftTutorialData : ISoftTutorialData;
