namespace RProject;

/// <summary>Shows one of a list of tips, which are numbered from 1.</summary>
public class LoadingTipCotroller : Component
{
    public List<Node> tip = [];

    public void MyEnable(ConfigLoadingTipRecord record)
    {
        Node.SetActive(true);
        for (int i = 0; i < tip.Count; i++)
        {
            tip[i].SetActive(record.ID == i + 1);
        }
    }

    public void MyDisable()
    {
        Node.SetActive(false);
        tip.ForEach(node => node.SetActive(false));
    }
}
