/*
 * Turns a zombie kind, level of detail and status into mesh nodes and puts the chosen variant on a
 * zombie. ActivateModel uses the nodes found or cut under the zombie itself, while LoadModel
 * treats them as templates for pooled copies; both finish in Show, which places, binds and
 * activates the meshes and rebuilds the LOD group. The levels a kind can use are judged once from
 * the folders on disk and then kept in a dictionary that Levels fills on first request. Init
 * empties that dictionary, so the next request looks at the disk again.
 */
namespace RProject;

/// <summary>The catalogue of zombie meshes: their names, levels of detail and variants.</summary>
public sealed class ZombieModelData : Singleton<ZombieModelData>
{
    public const string DissolveMaterialPath = "Materials/Dissolve_TexturCoords";

    /// <summary>
    /// Indexed by the numeric value of ModelLOD, so the order must follow that enum. The same holds
    /// for each array in FOLDER_NAMES.
    /// </summary>
    private static readonly string[] ZOMBIE_QUALITY = ["H", "M", "L"];

    /// <summary>The heights on screen below which each level gives way to the next.</summary>
    private static readonly float[] LOD_SIZE = [0.18f, 0.15f, 0];

    /// <summary>
    /// A kind with no row here fails the lookup in CheckAvailableLODs and gets the default levels
    /// rather than an exception.
    /// </summary>
    private static readonly Dictionary<ZombieModel, string[]> FOLDER_NAMES = new()
    {
        [ZombieModel.Homeless] = ["Homeless", "Homeless_M", "Homeless_L"],
        [ZombieModel.CrawlCeiling] = ["Spider", "Spider_M", "Spider_L"],
        [ZombieModel.Rocky] = ["Rocky", "Rocky_M", "Rocky_L"],
        [ZombieModel.Dog] = ["Dog", "Dog_Unused", "Dog_Unused"],
        [ZombieModel.Machinist] = ["Machinist", "Machinist_M", "Machinist_L"],
        [ZombieModel.Desmodus] = ["Desmodus", "Desmodus_M0", "Desmodus_L0"],
        [ZombieModel.Venom] = ["FatDaddy", "FatDaddy_M", "FatDaddy_L"],
        [ZombieModel.Policeman] = ["Policeman", "Policeman_M", "Policeman_L"],
        [ZombieModel.Boomer] = ["Boomer", "Boomer_M0", "Boomer_L0"],
        [ZombieModel.Troll] = ["Troll", "Troll_M", "Troll_L"],
        [ZombieModel.Toad] = ["Toad", "Toad_M", "Toad_L"],
        [ZombieModel.Butcher] = ["Butcher", "Butcher_M", "Butcher_L"],
        [ZombieModel.Scientist] = ["Scientist", "Scientist_M", "Scientist_L"],
    };

    /// <summary>
    /// Variant finds meshes by exact node name, so a prefix must match the names under the zombie.
    /// A kind without a row gets an empty prefix.
    /// </summary>
    private static readonly Dictionary<ZombieModel, string> PREFIX = new()
    {
        [ZombieModel.Homeless] = "ZM_Cutoff",
        [ZombieModel.CrawlCeiling] = "Zombie_0006_Mesh",
        [ZombieModel.Rocky] = "Z_Boss",
        [ZombieModel.Dog] = "Z_Dog00_00_Idle",
        [ZombieModel.Machinist] = "ZM002_Cutoff",
        [ZombieModel.Desmodus] = "ZBat_Fly_Mesh",
        [ZombieModel.Venom] = "ZM003_Cutoff",
        [ZombieModel.Policeman] = "Z_M_04_Cutoff",
        [ZombieModel.Boomer] = "Z_Bombmer",
        [ZombieModel.Troll] = "Z_Troll",
        [ZombieModel.Toad] = "ZToad_Mesh",
        [ZombieModel.Butcher] = "Z_Butcher",
        [ZombieModel.Scientist] = "Z_Scientist",
    };

    /// <summary>
    /// The lists come straight from RSystem and are not copied here, so they must not be changed
    /// through this dictionary.
    /// </summary>
    private readonly Dictionary<ZombieModel, List<ModelLOD>> availableLODs = [];
    private Material? matDissolve;

    /// <summary>
    /// A load that yields null is not remembered, so the next access tries again.
    /// </summary>
    public Material? _materialDissolve => matDissolve ??= Resources.Load<Material>(DissolveMaterialPath);

    /// <summary>
    /// The status is padded to four digits: Dog with status 3 at the first level gives
    /// "Z_Dog00_00_Idle_0003_H".
    /// </summary>
    public static string MeshName(ZombieModel model, ModelLOD lod, ModelStatus status) =>
        $"{PREFIX.GetValueOrDefault(model)}_{(int)status:D4}_{ZOMBIE_QUALITY[(int)lod]}";

    /// <summary>The device's levels when the kind's meshes for them are on disk; else the default ones.</summary>
    public static List<ModelLOD> CheckAvailableLODs(ZombieModel model)
    {
        // One absent folder among the device's levels is enough to send the kind to the default
        // list; the levels are not filtered singly.
        var present = RSystem.supportedLODs.All(level => FOLDER_NAMES.TryGetValue(model, out var folders)
            && Directory.Exists($"{Application.DataPath}/Resources/Zombies/ZombieAsset/{folders[(int)level]}"));
        return present ? RSystem.supportedLODs : RSystem.defaultLODs;
    }

    public void Init() => availableLODs.Clear();

    public void InitMaterial() => matDissolve = Resources.Load<Material>(DissolveMaterialPath);

    public void InitZombieModel(ZombieModel model)
    {
        CDebug.Log($"InitZombieModel {model}");
        // The returned list is dropped: the call is made to fill the dictionary, so that later
        // lookups for this kind need not touch the disk.
        Levels(model);
    }

    public void InitZombie_Spider() => Levels(ZombieModel.CrawlCeiling);

    public void InitZombie_Desmodus() => Levels(ZombieModel.Desmodus);

    public void InitZombie_Dog() => Levels(ZombieModel.Dog);

    public void InitZombie_Boomer() => Levels(ZombieModel.Boomer);

    public void InitZombie_Troll() => Levels(ZombieModel.Troll);

    public void InitZombie_Toad() => Levels(ZombieModel.Toad);

    public void InitZombieScientist() => Levels(ZombieModel.Scientist);

    public void InitZombie_Butcher() => Levels(ZombieModel.Butcher);

    public void InitZombie_Rocky() => Levels(ZombieModel.Rocky);

    public bool SupportLOD(ZombieModel model, ModelLOD lod) => Levels(model).Contains(lod);

    public string GetMeshName(ZombieModel model, ModelLOD lod, ModelStatus status) => MeshName(model, lod, status);

    /// <summary>Shows one of the variants that the zombie carries, cutting it first if it has to.</summary>
    public void ActivateModel(ZombieModel model, ModelStatus status, ZombieBase? zombie)
    {
        if (!zombie.Exists())
        {
            return;
        }

        // Hiding comes before Show, which activates the chosen meshes; the other way round they
        // could be hidden again.
        zombie.HideMeshes();
        Show(Variant(model, status, zombie), zombie);
    }

    /// <summary>Shows pooled copies of a variant, and hands the zombie's earlier meshes back to the pool.</summary>
    public void LoadModel(ZombieModel model, ModelStatus status, ZombieBase? zombie)
    {
        // With no templates the zombie keeps the meshes it wears, since nothing has been hidden or
        // returned to the pool yet.
        if (!zombie.Exists() || Variant(model, status, zombie) is not { Count: > 0 } templates)
        {
            return;
        }

        var pool = RSystem.instance.meshPool;
        // The copies are taken before the old meshes go back, so a node that the zombie still
        // wears is not free to be handed out as a new one.
        var copies = templates.ConvertAll(template => pool.Spawn(template));
        // Meshes that did not come from the pool are left under the zombie, where Variant can find
        // them by name as templates.
        foreach (var mesh in zombie.skinnedMesh.Where(pool.IsSpawned))
        {
            mesh.SetParent(pool.Node);
            pool.Despawn(mesh);
        }

        zombie.HideMeshes();
        copies.ForEach(copy => copy.SetParent(zombie.Node, keepWorld: false));
        Show(copies, zombie);
    }

    public void ApplyDissolveMaterial(Node obj)
    {
        if (_materialDissolve is { } material)
        {
            obj.GetInChildren<SkinnedMeshRenderer>()?.Material = material;
        }
    }

    private static void Show(List<Node> meshes, ZombieBase zombie)
    {
        foreach (var mesh in meshes)
        {
            mesh.LocalPosition = Vector3.Zero;
            mesh.Layer = (int)RLayer.Zombie;
            mesh.Get<SkinnedMeshPart>()?.MapMeshToParentBones(zombie.Node);
            mesh.SetActive(true);
        }

        // LoadModel reads this list on its next call to learn which pooled meshes to give back.
        zombie.skinnedMesh = meshes;
        zombie.MatchLevelsToLife();
        // With fewer than two meshes there is nothing to switch between, so a group left by an
        // earlier variant is removed.
        if (meshes.Count < 2)
        {
            zombie.Node.Get<LodGroup>()?.Destroy();
            return;
        }

        LodGroup group = zombie.Node.GetOrAdd<LodGroup>();
        // The last mesh takes the final size, 0, however many there are: three meshes get 0.18,
        // 0.15 and 0, two get 0.18 and 0. The coarsest one therefore stays in use down to the
        // smallest size on screen.
        group.Levels =
        [
            .. meshes.Select((mesh, i) =>
                new LodLevel(i == meshes.Count - 1 ? LOD_SIZE[^1] : LOD_SIZE[i], mesh.Require<Renderer>())),
        ];
        group.RecalculateBounds();
    }

    /// <summary>
    /// Keeps the order of the levels, which Show relies on for its sizes. A level whose node is
    /// neither found nor generated is dropped, so the list may be shorter than the levels, or
    /// empty.
    /// </summary>
    private List<Node> Variant(ZombieModel model, ModelStatus status, ZombieBase zombie) =>
    [
        .. Levels(model)
            .Select(level => zombie.Node.Find(MeshName(model, level, status))
                ?? zombie.GenerateMissingMesh((int)status))
            .OfType<Node>(),
    ];

    private List<ModelLOD> Levels(ZombieModel model) =>
        availableLODs.TryGetValue(model, out var levels) ? levels : availableLODs[model] = CheckAvailableLODs(model);
}
