using System.Globalization;

namespace RProject;

/// <summary>One exchange rule of a seasonal event: so many of its items for so many of a reward.</summary>
public class EventItemData(string idev, string numberev, string rwType, string numberrw, string vitualID)
{
    public string idEventItem = idev;
    public string vitualIDEventItem = vitualID;
    public int numberEventItem = int.Parse(numberev, CultureInfo.InvariantCulture);
    public eEventReward rewardType = (eEventReward)int.Parse(rwType, CultureInfo.InvariantCulture);
    public int numberReward = int.Parse(numberrw, CultureInfo.InvariantCulture);
}
