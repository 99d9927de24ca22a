namespace Tarnwick.Managers;

/// <summary>Dresses its level from the tuning, works out the level's coin value, and switches its cameras.</summary>
public sealed class LevelManager : SingletonComponent<LevelManager>
{
    public required Runner m_Runner;
    public required Node m_Environments;
    public required MeshRenderer m_VerticalFog;
    public required Template m_FinishBoss;
    public Template? m_FinishPaint;

    /// <summary>The z of the finish.</summary>
    public float m_FinishBossZVector;

    /// <summary>The x of the painting finish.</summary>
    public float m_FinishPaintXVector;

    /// <summary>What one coin of this level is worth.</summary>
    public int m_LevelCoinValue;

    /// <summary>What the track has paid so far, coins still in flight included.</summary>
    public float m_LevelGainCoin;

    public DateTimeOffset m_LevelStartTime;

    /// <summary>The level's sky, sun and fog.</summary>
    public Atmosphere Atmosphere =>
        Node.Scene?.Atmosphere ?? throw new InvalidOperationException("The level is not loaded.");

    /// <summary>After <paramref name="delay"/> seconds, blends to a camera over <paramref name="transitionDuration"/> seconds.</summary>
    public void SelectCamera(VirtualCamera cam, float transitionDuration, float delay) =>
        CustomUtilities.DelayedCall(
            delay,
            () =>
            {
                World.CameraRig.DefaultBlendTime = transitionDuration;
                foreach (var other in World.CameraRig.Cameras)
                    other.Priority = 0;
                cam.Priority = 1;
            },
            this
        );

    /// <summary>The painting finish, if the level has one. Few levels reach it, so it is built when first asked for.</summary>
    public FinishPaintController? GetFinishPaint() =>
        FinishPaintController.Instance
        ?? m_FinishPaint
            ?.Spawn(Node.Position + Vector3.UnitX * m_FinishPaintXVector, Quaternion.Identity, Node)
            .Get<FinishPaintController>();

    /// <summary>Sets the volume of everything, in decibels.</summary>
    public static void SetMusic(float volume) => World.Current.Mixer.SetParameter(Mixer.MasterVolume, volume);

    /// <summary>For authoring: names each boss entry after the level at its position in the order.</summary>
    public static void SetRemoteName()
    {
        var tuning = RemoteVariables.Required;
        foreach (var (entry, level) in tuning.m_BossData.m_Datas.Zip(tuning.m_LevelOrderData.m_LevelList))
            entry.m_levelName = level;
    }

    /// <summary>For authoring: starts the money list afresh for the levels below <paramref name="number"/>.</summary>
    public static void RemoteId(int number)
    {
        var money = RemoteVariables.Required.m_BossData.m_MoneyDataList;
        money.Clear();
        for (var level = 1; level < number; level++)
            money.Add(new() { m_Level = $"Level_{level}", m_MoneyValue = 10 });
    }

    protected override void OnCreated()
    {
        if (GameManager.Instance is { m_isLevelCreator: true } game)
            LoadLayout(game);
        m_FinishBoss.Spawn(Node).LocalPosition = new Vector3(0, 0, m_FinishBossZVector);
        var parameters = RemoteVariables.Parameters;
        Dress(parameters);
        if (!parameters.m_IsDebug)
            SetCoinValue();
    }

    private void LoadLayout(GameManager game)
    {
        if (game.m_LevelDesignDataList.GetLevelData(game.GetCurrentLevel()) is { } layout)
            layout.LoadLevelEditor();
        else
            World.Log.Info("Not found LevelPropData");
    }

    private void Dress(Parameters parameters)
    {
        m_Environments.Active = parameters.m_Environments;
        m_VerticalFog.Node.Active = parameters.m_Environments;
        m_VerticalFog.Properties.SetColor(ShaderNames.VerticalFogColor, parameters.m_VerticalFogColor);

        var air = Atmosphere;
        air.Sky.SetColor(Atmosphere.SkyTopProperty, parameters.m_SkyboxTopColor);
        air.Sky.SetColor(Atmosphere.SkyBottomProperty, parameters.m_SkyboxBottomColor);
        (air.HasFog, air.FogColor) = (parameters.m_FogActive, parameters.m_FogColor);
        (air.FogStart, air.FogEnd) = (parameters.m_FogStart, parameters.m_FogEnd);

        m_Runner.m_VCam.Node.LocalEuler = parameters.m_RunnerCamRotation;
        m_Runner.m_VCam.FollowOffset = parameters.m_RunnerCamFollowOffset;
    }

    private void SetCoinValue()
    {
        var game = GameManager.Required;
        var tuning = RemoteVariables.Required.m_BossData;
        var level = game.GetCurrentLevel();
        if (tuning.m_MoneyDataList.Find(entry => entry.m_Level == level) is not { } money)
        {
            World.Log.Info("Money Value Not Found");
            return;
        }
        var loop = game.m_CurrentLevelIndex / game.m_OriginLevels.Count;
        m_LevelCoinValue = (int)MathF.Floor(money.m_MoneyValue * tuning.GetLoopCoinMultiplier(loop));
    }
}
