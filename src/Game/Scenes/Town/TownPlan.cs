using Game.Scenes.Floors;

namespace Game.Scenes.Town;

/// <summary>The town is three blocks by three, with the school in the middle one and a park across the road from it.</summary>
public static class TownPlan
{
    public const float Pavement = 3;
    public const float RoadWidth = 8;

    /// <summary>The depth and usual width of the ground that one building stands on.</summary>
    public const float Lot = 9;

    /// <summary>Ground reaches this much further, under the pavement, so that no crack shows between them.</summary>
    public const float Tuck = .1f;

    public const float Kerb = -FloorPlan.ForecourtDepth - Pavement;
    public const float ParkingLane = Kerb - 1.1f;

    /// <summary>The lane nearer the school, where cars drive towards -x.</summary>
    public const float NearLane = Kerb - 3.6f;
    public const float FarLane = Kerb - 6.5f;
    public const float FarKerb = Kerb - RoadWidth;

    /// <summary>The middle of the row of open squares along the park's edge.</summary>
    public const float Squares = FarKerb - Pavement - Lot / 2;

    /// <summary>The left edges of the blocks, pavements included, and their widths.</summary>
    public static readonly (float Start, float Size)[] Columns = [(-73, 60), (-5, 68), (71, 60)];
    public static readonly (float Start, float Size)[] Rows = [(FarKerb - 60, 60), (Kerb, 60), (59, 60)];

    /// <summary>A block with its pavements.</summary>
    public static Rect Block(int column, int row) =>
        new(Columns[column].Start, Rows[row].Start, Columns[column].Size, Rows[row].Size);

    /// <summary>A bay in the parking lane, kept free together with the two bays on either side.</summary>
    public static Vector3 SponsorBay(FloorPlan plan) => new(plan.EntranceX - 6, 0, ParkingLane);

    /// <summary>On the pavement beside <see cref="SponsorBay"/>.</summary>
    public static Vector3 SponsorSpot(FloorPlan plan) => new(plan.EntranceX - 2.6f, 0, Kerb + 1);

    /// <summary>Free forecourt, 4 by 3.5.</summary>
    public static Vector3 LotterySpot(FloorPlan plan) => new(plan.EntranceX - 10.5f, 0, -3.6f);

    /// <summary>The middle of one of three empty paved squares, 8 by 8, across the road from the entrance.</summary>
    public static Vector3 GiftSquare(FloorPlan plan, int index) =>
        new(plan.EntranceX + (index - 1) * (Lot + 1), 0, Squares);
}
