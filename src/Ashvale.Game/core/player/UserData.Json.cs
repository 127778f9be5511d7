using System.Text.Json.Nodes;

namespace DataNetworkTransfer;

public partial class UserData
{
    // The record is not exchanged with a server, so the two conversions carry nothing.
    /// <summary>Carries nothing: the record is not exchanged with a server.</summary>
    public static void ToUserData(JsonNode? userNode, UserData userDT)
    {
    }

    /// <summary>Carries nothing: the record is not exchanged with a server.</summary>
    public void ToThis(JsonNode? userNode)
    {
    }

    public static RecommendPack ReadRecommmendPack(JsonNode userNode, string rootkey)
    {
        var pack = new RecommendPack();
        if (Json.ParseObject(Json.Text(userNode[rootkey])) is not { } node)
        {
            return pack;
        }

        pack.isShowRecommend = Json.Bool(node["iSRC"]);
        if (node["bRC"] is JsonArray bought)
        {
            pack.boughtRecommendPack = [.. bought.Where(id => id is not null).Select(Json.Int)];
        }

        pack.activePackID = Json.Int(node["aP"]);
        pack.activeTime = Convert.ToInt64(Json.Double(node["aT"]));
        pack.isBoughtPackOnDay = Json.Bool(node["iBd"]);
        pack.curRankActive = Json.Int(node["cRa"]);
        pack.isRankTrigger = Json.Bool(node["iRt"]);
        pack.curMinMissionActive = Json.Int(node["cMia"]);
        pack.curMaxMissionActive = Json.Int(node["cMaa"]);
        return pack;
    }
}
