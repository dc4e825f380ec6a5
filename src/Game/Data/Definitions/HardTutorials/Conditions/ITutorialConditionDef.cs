/*
 * Marker without members, so readers must tell conditions apart by their concrete type.
 */
namespace Definitions.HardTutorials.Conditions;

public interface ITutorialConditionDef;
