namespace Lanekeep.Game;

public static class OwnedBuffs
{
    /// <summary>The value of a laboratory buff's first effect, with its fraction; 0 for a buff that is not in the list.</summary>
    public static double ValueOf(this List<LabUserBuffInfo> owned, string buffId)
    {
        foreach (var buff in owned)
        {
            if (buff.LabBuff.BuffId == buffId && buff.LabBuff.LabBuffDetailsInfoList is [var detail, ..])
                return detail.ValueAt(buff.BuffLv);
        }
        return 0;
    }
}
