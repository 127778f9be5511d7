namespace RProject;

/// <summary>The packs of the older promotion tables.</summary>
public sealed class ConfigPromoPack() : PackTable<PromoPackRecord_>("ConfigPromoPack")
{
    /// <summary>Of type 0, Japan and Korea get every pack but the first, and everyone else only the first.</summary>
    public override List<PromoPackRecord_> GetListConfigByType(int type) =>
        base.GetListConfigByType(type).FindAll(row => type != 0 || (row.index != 0) == Utils.is_JP_KR());
}
