/*
 * Names four comparisons, which GameFlowCondition lists beside its string keys.
 */
namespace KxFramework.Core;

public enum ConditionType
{
    less = 0,
    equal = 1,
    greater = 2,
    not_equal = 3,
}
