using System.Runtime.CompilerServices;

namespace Ashvale.Engine;

public sealed partial class Node
{
    // A node posed by a mixer takes the channels that the mixer drives from its row of the mixer's sheet, the first
    // time it is read or written after a mix. Every use of the local pose takes the row first, so the node's pose is
    // always that of whichever wrote last: the mixer or anyone else.
    private PoseSheet? sheet;
    private int sheetRow;
    private int sheetVersionSeen;

    /// <summary>Has the mixer of <paramref name="to"/> pose this node through a row, from its next mix on.</summary>
    /// <returns>Whether the node joined; a node already posed through another sheet stays with that one.</returns>
    internal bool JoinSheet(PoseSheet to, int row)
    {
        if (sheet is not null)
        {
            return false;
        }

        (sheet, sheetRow, sheetVersionSeen) = (to, row, to.Version);
        return true;
    }

    /// <summary>Tells the nodes' placements that a sheet has moved on, as a move of a node would.</summary>
    internal static void NoteSheetMixed() => changes++;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void TakeRow()
    {
        if (sheet is not null && sheet.Version != sheetVersionSeen)
        {
            CopyRow();
        }
    }

    private void CopyRow()
    {
        PoseSheet from = sheet!;
        bool isHeld = from.Owing is not null && from.MayShowHeld && ShowingReads.AreOpen;
        if (!isHeld)
        {
            from.Owing?.Settle();
        }

        ref readonly PoseSheet.Row row = ref from.Rows[sheetRow];
        if ((row.Driven & PoseSheet.Channels.Position) != 0)
        {
            localPosition = row.Position;
        }

        if ((row.Driven & PoseSheet.Channels.Rotation) != 0)
        {
            localRotation = row.Rotation;
        }

        if ((row.Driven & PoseSheet.Channels.Scale) != 0)
        {
            localScale = row.Scale;
        }

        isMovedHere = true;
        if (isHeld)
        {
            // The next reader that is not only showing the body takes the row again, once it is mixed.
            ShowingReads.NoteHeldPoseShown();
            return;
        }

        sheetVersionSeen = from.Version;
    }
}
