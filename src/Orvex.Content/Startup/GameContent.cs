namespace Orvex.Content;

/// <summary>The game's one way in, for the desktop and for windowless runs alike.</summary>
public static class GameContent
{
    /// <summary>Fills the catalogue and loads the first scene. The runtime must be started and the network chosen.</summary>
    public static void Start(AppInitSettings settings)
    {
        Register(settings);
        Stage.Load(FirstScene.Name, FirstScene.Build);
    }

    /// <summary>Names every scene, template and asset; nothing is built until it is asked for.</summary>
    public static void Register(AppInitSettings settings)
    {
        Catalogue.Add(AppInitSettings.Address, () => settings);
        AddSetting(SharedVisuals.Build);
        AddSetting(SharedVisuals.CardIcons);
        AddSetting(() => new TemporaryDatabase());
        AddSetting(() => new ArenaTemporarySettings { RealArenasCount = 3 });
        AddSetting(SkillSettings.Looks);
        AddSetting(SkillSettings.Values);
        AddSetting(() => new LoadingTips { tips = [.. Settings.Instance.Get<TipsSettings>().locale.Select(tip => $"locale:{tip}")] });

        Catalogue.AddScene(GameScene.Loading, () => [new SceneObject("Loading").With(new LoadingBehaviour())]);
        Catalogue.AddScene(GameScene.Home, HomeScene.Build);
        Catalogue.AddScene(DevelopmentScene.Address, DevelopmentScene.Build);
        BattleScene.Register();
        UnitTemplates.Register();
        SkillPreviews.Register();
        Lessons.Register();
        BattleHud.Register();

        ChestTemplate.Register();
    }

    private static void AddSetting<T>(Func<T> build) where T : SettingObject =>
        Catalogue.Add($"Settings/{typeof(T).Name}", build, StateMachineSystem.SettingsLabel);
}
