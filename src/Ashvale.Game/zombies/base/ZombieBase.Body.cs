namespace RProject;

public abstract partial class ZombieBase
{
    private const string EyeName = "Eye Glow";
    private const string UnusedSuffix = "_Unused";
    private const float ShadowHeight = 0.013f;
    private const float PlainShadowAlpha = 0.9f;
    private const float HintHiddenWithin = 2;
    private const float HintFadeDistance = 10;

    // Beyond 10 m in a view 60 degrees high, a halo is a few pixels across and its eyes turn in every third step only.
    private const float FarEyes = 10;
    private const int FarEyesEvery = 3;
    private static readonly float FarEyesSpread = MathF.Tan(float.DegreesToRadians(30));
    private static int eyeStepsDealt;

    /// <summary>
    /// A body that has fallen takes its mesh's coarser levels at half their distances. A player aims at the living,
    /// and a blast that fells a dozen at once as a dozen more come in would otherwise draw every corpse in full.
    /// </summary>
    private const float FallenLevelShare = 0.5f;

    /// <summary>The visible meshes of the current variant, one for each level of detail.</summary>
    public List<Node> skinnedMesh = [];

    public Node? shadow;
    public Renderer? shadowRenderer;

    public Vector3 shadowPosition;
    public float shadowAlphaMul = 1;
    public float appearShadowDelay;

    public List<Node> eyes = [];
    public List<Vector3> eyesOrgSize = [];
    public List<Quaternion> eyesOrgRot = [];
    public float eyeballAngle = 20;
    public Material? eyeMat;
    public Colour curColor;

    // A sphere of this many heights round the feet holds the figure in any pose, the arms raised or lying down.
    private const float FigureHeights = 1.25f;

    // Beyond 10 m in a view 60 degrees high, a walker stands less than a fifth of the picture's height, its limbs
    // move about two pixels in a step, and it is posed in every other step only.
    private const float HalfRatePose = 10;

    // The body's clip player, which also judges whether anyone can see the figure.
    private ClipPlayer? sight;

    // Dealt round so that the far walkers of a crowd do not all turn their eyes in the same step.
    private int eyeSteps = eyeStepsDealt++ % FarEyesEvery;

    // Tells that a plain shadow's overrides are still empty without reading them in every frame.
    private readonly MaterialWatch plainShadow = new();

    public Node? headhint;
    public VRSprite? headHintSprite;
    public bool isInitPumpkin;
    public bool hasPumpkin;

    /// <summary>Prepares a freshly loaded template: cuts its variants and drops unused levels of detail.</summary>
    public void InitMeshes()
    {
        InitShadow();
        foreach (var level in Enum.GetValues<ModelLOD>())
        {
            if (Node.Find(FullMeshName(level)) is not { } mesh)
            {
                continue;
            }

            if (!ZombieModelData.instance.SupportLOD(ZOMBIE_TYPE, level))
            {
                mesh.SetParent(null);
                mesh.Destroy();
            }
            else if (mesh.Get<MeshDynamicCutting>() is { } cutter)
            {
                cutter.GenerateMeshes();
            }
            else
            {
                mesh.Get<Renderer>()?.SimplifyOnWeakDevice();
                mesh.SetActive(false);
            }
        }
    }

    public Node? GenerateMissingMesh(int index)
    {
        foreach (var level in Enum.GetValues<ModelLOD>())
        {
            if (Node.Find(FullMeshName(level) + UnusedSuffix)?.Get<MeshDynamicCutting>() is { } cutter
                && ZombieModelData.instance.SupportLOD(ZOMBIE_TYPE, level))
            {
                return cutter.GenerateMissingMesh(index);
            }
        }

        return null;
    }

    /// <summary>Has the meshes shown take their levels of detail as befits a body living or fallen.</summary>
    public void MatchLevelsToLife() => ShareLevels(isDeadAlready ? FallenLevelShare : 1);

    public void HideMeshes()
    {
        ShareLevels(1);
        foreach (var mesh in skinnedMesh)
        {
            mesh.SetActive(false);
        }

        skinnedMesh.Clear();
    }

    private void ShareLevels(float share)
    {
        foreach (var mesh in skinnedMesh)
        {
            mesh.Get<MeshRenderer>()?.LevelDistanceShare = share;
        }
    }

    public void InitShadow()
    {
        shadow = Node.Find("Shadow");
        if (!shadow.Exists())
        {
            return;
        }

        shadowRenderer = shadow.Get<Renderer>();
        shadowRenderer?.Enabled = false;
        shadowPosition = shadow.LocalPosition with { Y = ShadowHeight };
        updateShadowAlpha(0);
    }

    public void startZombieOnMap() => shadowRenderer?.Enabled = true;

    public virtual void updateShadowAlpha(float a)
    {
        var alpha = shadowAlphaMul * a;
        if (alpha >= PlainShadowAlpha)
        {
            if (shadowRenderer is { } renderer)
            {
                plainShadow.ClearOverrides(renderer);
            }
        }
        else
        {
            shadowRenderer?.Overrides.Set("_Color", new Colour(1, 1, 1, alpha));
        }
    }

    public void setEyes(bool b)
    {
        if (!headPart.Exists())
        {
            return;
        }

        if (eyes.Count == 0)
        {
            FindEyes(headPart.Node);
        }

        foreach (var eye in eyes)
        {
            eye.SetActive(b);
            if (eyeMat is not null)
            {
                eye.Get<Renderer>()?.Material = eyeMat;
            }
        }
    }

    public void updateEyes()
    {
        if (Camera.Main is not { } camera || IsOutOfSight)
        {
            return;
        }

        Vector3 lens = camera.Node.Position;
        bool turns = ++eyeSteps >= FarEyesEvery || !AreEyesFar(camera, lens);
        eyeSteps = turns ? 0 : eyeSteps;
        if (!turns && !isDead())
        {
            // Nothing to do for these eyes in this step, so they are not read either.
            return;
        }

        ShowDeathInEyes();
        if (turns)
        {
            TurnEyes(lens);
        }
    }

    private void ShowDeathInEyes()
    {
        foreach (var eye in eyes)
        {
            if (isDead() && Game.glow_black is { } unlit)
            {
                eye.Get<Renderer>()?.Material = unlit;
            }
        }
    }

    /// <summary>Turns the eyes to the lens, reading the head through the bones' poses under the body.</summary>
    /// <remarks>
    /// Nothing else reads the bones between the body and the head in a step, and placing each of them in the world
    /// only to turn the eyes cost more than the turn itself.
    /// </remarks>
    private void TurnEyes(Vector3 lens)
    {
        using var showing = ShowingReads.Open();
        Node? head = eyes.Count > 0 ? eyes[0].Parent : null;
        if (head is null || !head.TryPoseIn(Node, out Vector3 headPlace, out Quaternion headTurn))
        {
            foreach (var eye in eyes)
            {
                eye.LookAt(lens);
            }

            return;
        }

        Matrix4x4 body = Node.LocalToWorld;
        Vector3 headScale = head.LocalScale;
        Quaternion unturned = Quaternion.Conjugate(Node.Rotation * headTurn);
        foreach (var eye in eyes)
        {
            Vector3 place = Vector3.Transform(headPlace + headTurn.Rotate(headScale * eye.LocalPosition), body);
            if (eye.Parent != head)
            {
                eye.LookAt(lens);
            }
            else if ((lens - place).Normalized() != Vector3.Zero)
            {
                eye.LocalRotation = unturned * Quaternion.Looking(lens - place, Vector3.Up);
            }
        }
    }

    public Vector3 getTopPosition() => headPart.Exists()
        ? headPart.Node.Position + (Vector3.Up * (headPart.fastCollider?.radiusHead ?? 0))
        : Node.Position;

    public Vector3 getFixedTopPostion()
    {
        var height = Vector3.Up * (mainCollider.Size.Y * Node.LocalScale.Y);
        return Node.Position + (zombieInfo.zombieConfig.type == ZombieModel.CrawlCeiling ? -height : height);
    }

    public void ShowHeadPumpkin(bool value, bool setHasPumpkin)
    {
        if (!isInitPumpkin)
        {
            return;
        }

        if (!value)
        {
            zombieEquipment?.ActivePumpkin(false);
            hasPumpkin &= !setHasPumpkin;
        }
        else if (zombieConfig is { hatId: 0, shieldId: 0 } && Dice.Range(0, 100) < PERCENT_PUMPKIN)
        {
            zombieEquipment?.ActivePumpkin(true);
            hasPumpkin = true;
        }
    }

    public void ShowEffDeadPumpkin()
    {
        if (isInitPumpkin && hasPumpkin && zombieEquipment?.PumpkinObject is { } pumpkin)
        {
            ZombieEffect.instance.PlayEffectZombiePumpkin(pumpkin.Position);
        }
    }

    private string FullMeshName(ModelLOD level) =>
        ZombieModelData.instance.GetMeshName(ZOMBIE_TYPE, level, ModelStatus.Full);

    /// <summary>Whether the halos are so small in the picture that turning them less often cannot be seen.</summary>
    private bool AreEyesFar(Camera camera, Vector3 lens)
    {
        float seen = FarEyes * FarEyesSpread / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        return Vector3.DistanceSquared(lens, Node.Position) > seen * seen;
    }

    private void FindEyes(Node head)
    {
        foreach (var child in head.Children)
        {
            if (child.Name == EyeName)
            {
                eyes.Add(child);
                eyesOrgSize.Add(child.LocalScale);
                eyesOrgRot.Add(child.LocalRotation);
                eyeMat = child.Get<Renderer>()?.Material;
            }
        }
    }

    private void FollowFeetWithShadow()
    {
        if (appearShadowDelay > 0)
        {
            appearShadowDelay -= Time.Delta;
            return;
        }

        if (!shadow.Exists() || IsOutOfSight)
        {
            return;
        }

        using var showing = ShowingReads.Open();
        var under = shadow.LocalPosition;
        if (feet.Exists() && feet.TryPoseIn(Node, out Vector3 feetPlace, out _))
        {
            // Read through the pose under the body, as the eyes are, without placing the bones in the world.
            under = feetPlace;
            updateShadowAlpha(Math.Clamp(1 - Vector3.TransformNormal(under, Node.LocalToWorld).Length(), 0, 1));
        }
        else if (feet.Exists())
        {
            updateShadowAlpha(Math.Clamp(1 - Vector3.Distance(feet.Position, Node.Position), 0, 1));
            under = Node.PointToLocal(feet.Position);
        }

        shadow.LocalPosition = under with { Y = ShadowHeight };
    }

    private void PlaceHeadHint()
    {
        if (!headhint.Exists() || Camera.Main is not { } camera || IsOutOfSight)
        {
            return;
        }

        using var showing = ShowingReads.Open();
        headHintSprite ??= headhint.GetInChildren<VRSprite>();
        headhint.Position = headCollider.colliderNodes[0].GetWorldFirstPt();
        RUtil.FaceObjectTo(headhint, camera.Node);
        var distance = Vector3.Distance(headhint.Position, camera.Node.Position);
        var alpha = Game.pauseMenuOpened ? 0 : Math.Clamp((distance - HintHiddenWithin) / HintFadeDistance, 0, 1);
        headHintSprite?.color = new Colour(1, 1, 1, alpha);
        headHintSprite?.apply();
    }
}
