/*
 * Lays children out on one axis, where along is the index into a vector: 0 for x, 1 for y. Flow
 * goes through the children twice. The first pass adds up the fixed lengths and counts the
 * sharers, and the second measures each child with its share known and, if asked to, places it.
 */
namespace Thornvale.Host;

/// <summary>Children from left to right.</summary>
public sealed class RowLayout() : LineLayout(0);

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(1);

/// <summary>Children one after another. Those without a length along the line share what the others leave.</summary>
public abstract class LineLayout(int along) : Layout
{
    private protected override Vector2 Flow(List<CanvasRect> children, Area room, bool place)
    {
        float used = spacing[along] * (children.Count - 1);
        int sharers = 0;
        foreach (var child in children)
        {
            used += child.Margin.Total[along] + (child.Stretches(along) ? 0 : Measure(child, room, 0)[along]);
            sharers += child.Stretches(along) ? 1 : 0;
        }

        // With a room of 300, 120 used and two sharers, each gets 90. If nothing is left the share
        // is 0, and the extent may then exceed the room.
        float share = sharers == 0 ? 0 : Math.Max(room.Size[along] - used, 0) / sharers;
        var extent = Vector2.Zero;
        extent[along] = used + share * sharers;

        // Rows run with x, columns against y.
        float start = room.Min[along] + (room.Size[along] - extent[along]) * align.Fraction()[along];
        float passed = 0;
        foreach (var child in children)
        {
            var outer = Measure(child, room, share) + child.Margin.Total;
            var corner = room.Min + (room.Size - outer) * align.Fraction();
            // As y points up, a column counts down from the top: in an extent of 100, a first
            // child 30 high has its corner at start + 70.
            corner[along] = start + (along == 0 ? passed : extent.Y - passed - outer.Y);
            passed += outer[along] + spacing[along];
            extent[1 - along] = Math.Max(extent[1 - along], outer[1 - along]);
            if (place)
                child.PlaceAt(new Area(corner, corner + outer).Inset(child.Margin));
        }

        return extent;
    }

    private Vector2 Measure(CanvasRect child, Area room, float share)
    {
        var offered = room.Size - child.Margin.Total;
        offered[along] = share;
        return child.Measure(offered);
    }
}
