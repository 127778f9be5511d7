namespace RProject;

/// <summary>The loose heads, hands and legs of the kinds that can throw them off.</summary>
public sealed class ZombiePartModelData : Singleton<ZombiePartModelData>
{
    private readonly Dictionary<(ZombieModel, Zombie5Part), Node?> modelData = [];

    public static string PathOf(ZombieModel model, Zombie5Part part) =>
        $"Zombies/ZombiePartAsset/{model}/Zombie_{(model == ZombieModel.Homeless ? 1 : 2):D4}_{part}_Mesh_01";

    /// <summary>Needs no preparation: each kind is loaded by its own operation.</summary>
    public void Init()
    {
    }

    public void InitHomeless() => Load(ZombieModel.Homeless);

    public void InitMachinist() => Load(ZombieModel.Machinist);

    public void InitPoliceman() => Load(ZombieModel.Policeman);

    public Node? GetMesh(ZombieModel model, Zombie5Part part) => modelData.GetValueOrDefault((model, part));

    public void RequestAssets(ZombieModel model)
    {
        for (var part = Zombie5Part.Head; part < Zombie5Part.End; part++)
        {
            GetMesh(model, part)?.RequestAssets();
        }
    }

    /// <summary>Makes a loose part, posed as it is on the zombie now.</summary>
    public void LoadModel(ZombieModel model, Zombie5Part part, ZombieBase? zombie, out Node? partObj)
    {
        partObj = null;
        if (GetMesh(model, part) is not { } template)
        {
            CDebug.Log("Mesh null");
            return;
        }

        if (!zombie.Exists())
        {
            return;
        }

        partObj = template.Instantiate(zombie.Node.Position, zombie.Node.Rotation);
        partObj.LocalScale = zombie.Node.LocalScale;
        partObj.Layer = (int)RLayer.ZombiePart;
        partObj.Get<DropPart>()?.MapToParentBones(zombie.Node);
    }

    private void Load(ZombieModel model)
    {
        for (var part = Zombie5Part.Head; part < Zombie5Part.End; part++)
        {
            modelData[(model, part)] = Resources.Load<Node>(PathOf(model, part));
        }
    }
}
