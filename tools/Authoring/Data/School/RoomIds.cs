/*
 * Ties the plan, route, mission map and student interactions to the same room ids, so that each
 * can refer to a room by constant or number.
 */
namespace Authoring.Data.School;

internal static class RoomIds
{
    public const string Registry = "Registry";
    public const string Wardrobe = "Wardrobe";
    public const string FieldExam = "Exam_01";
    public const string FinalExam = "Exam_02";
    public const string CallCenter = "CallCenter";
    public const string Dormitory = "Dormitory_01";
    public const string Canteen = "Canteen_01";
    public const string Vending = "Vending_01";

    /// <summary>
    /// Learning(3) gives Location_03.
    /// </summary>
    public static string Learning(int number) => $"Location_{number:00}";

    public static string Mission(int number) => $"MissionRoom_{number:00}";
}
