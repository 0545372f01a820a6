using System.Collections;
using Engine.Core;
using Engine.Scenes;
using Engine.UI;
using Game.Battle.Feedback;
using Game.Battle.Skills;
using Game.Core.Tracks;
using Game.Dungeons;
using Game.Growth.Guide;
using Game.Platform;

namespace Game.Battle.Stage;

// Every scene change of the game, one at a time: the next scene loads in the background, held until the change
// may go on, then activates behind a fade to black; the new scene fades in once it is shown.
public sealed partial class StagePlanner
{
    /// <summary>Build index of the field stage.</summary>
    public const int FieldScene = 2;
    /// <summary>Build index of the boss stage.</summary>
    public const int BossScene = 3;

    private Image? _fade;
    private GameObject? _intro, _menu;
    private float _fadeTime = 1;
    private bool _isChanging;
    private bool _isReady;

    /// <summary>Whether a scene change runs; further changes and stage clears are ignored meanwhile.</summary>
    public bool IsChanging => _isChanging;

    /// <summary>The active scene's build index.</summary>
    public int SceneNumber => World.Scenes.ActiveScene.BuildIndex;

    /// <summary>Whether the hero rolls its ignore-damage chance: only in the field stage.</summary>
    public bool HasIgnoreDmg => SceneNumber == FieldScene;

    /// <summary>Changes to the field stage (with the field music).</summary>
    public void ToFieldStage(bool instantly) => ChangeScene(FieldScene, instantly, SoundManager.FieldTrack);
    /// <summary>Changes to the boss stage (the music stays).</summary>
    public void ToBossStage(bool instantly) => ChangeScene(BossScene, instantly, null);
    /// <summary>Changes to the magic dungeon.</summary>
    public void ToMagicDungeon(bool instantly) => ChangeScene(4, instantly, SoundManager.DungeonTrack);
    /// <summary>Changes to the wave of evil.</summary>
    public void ToWaveOfEvil(bool instantly) => ChangeScene(5, instantly, SoundManager.DungeonTrack);
    /// <summary>Changes to the reinforce dungeon.</summary>
    public void ToReinforceDungeon(bool instantly) => ChangeScene(6, instantly, SoundManager.DungeonTrack);
    /// <summary>Changes to the gold dungeon.</summary>
    public void ToGoldDungeon(bool instantly) => ChangeScene(7, instantly, SoundManager.DungeonTrack);
    /// <summary>Changes to the evolution dungeon.</summary>
    public void ToEvolutionDungeon(bool instantly) => ChangeScene(8, instantly, SoundManager.DungeonTrack);
    /// <summary>Changes to the ability dungeon.</summary>
    public void ToAbilityDungeon(bool instantly) => ChangeScene(9, instantly, SoundManager.DungeonTrack);
    /// <summary>Changes to the tier dungeon.</summary>
    public void ToTierDungeon(bool instantly) => ChangeScene(10, instantly, SoundManager.DungeonTrack);
    /// <summary>Changes to the abyss dungeon.</summary>
    public void ToAbyssDungeon(bool instantly) => ChangeScene(11, instantly, SoundManager.DungeonTrack);

    /// <summary>Raised when the fade has ended and the next scene may activate; screens kept over scenes hold on to their input focus.</summary>
    public event Action? SceneActivating;

    /// <summary>Lets a change asked for with <c>instantly</c> false fade and activate (the hero's or boss's death).</summary>
    public void ReadyForNextScene() => _isReady = true;

    /// <summary>Registers the fade curtain and the intro and menu objects hidden and shown after every change.</summary>
    public void AddFade(Image fade, GameObject? intro, GameObject? menu)
    {
        _fade = fade;
        _intro = intro;
        _menu = menu;
    }

    private void ChangeScene(int sceneIndex, bool instantly, int? track)
    {
        if (_isChanging) return;
        _isReady = instantly;
        ActiveSkillManager.Get.StopSkill();
        if (track is { } number) GameContext.Current.TryRegistered<SoundManager>()?.PlayBgm(number, true);
        StartCoroutine(FadeIn(sceneIndex));
        _isChanging = true;
    }

    private IEnumerator FadeIn(int sceneIndex)
    {
        var load = SceneManager.LoadSceneAsync(sceneIndex);
        load.AllowSceneActivation = false;
        while (!_isReady) yield return null;
        var start = Time.TimeAsDouble;
        var end = start + _fadeTime;
        if (_fade is not null) _fade.RaycastTarget = true;
        while (end > Time.TimeAsDouble)
        {
            Curtain((float)((Time.TimeAsDouble - start) / _fadeTime));
            yield return null;
        }
        if (_fade is not null) _fade.RaycastTarget = false;
        Curtain(1);
        load.AllowSceneActivation = true;
        SceneActivating?.Invoke();
    }

    // The engine's active-scene notification: the change is over, the scene's map is shown and the curtain lifts.
    private void Changed(Scene previous, Scene next)
    {
        // The first load (the start scene) comes before any curtain and is none of the planner's changes; a change
        // the planner did run is always finished, so a missing curtain never leaves it stuck.
        if (_fade is null && !_isChanging) return;
        _isChanging = false;
        ShowMap(next.BuildIndex);
        // The dungeons bring the pop-up saver; a run without them has none.
        if (next.BuildIndex == FieldScene && GameContext.Current.TryRegistered<DungeonPopupSaver>() is { IsSaved: true } saver)
            saver.Restore();
        Game.Growth.Guide.GuidequestManager.instance.OnSceneChanged();
        ActiveSkillManager.Get.StopSkill();
        StartCoroutine(FadeOut());
    }

    private IEnumerator FadeOut()
    {
        _intro?.SetActive(false);
        _menu?.SetActive(true);
        var end = Time.TimeAsDouble + _fadeTime;
        while (Time.TimeAsDouble < end)
        {
            Curtain((float)((end - Time.TimeAsDouble) / _fadeTime));
            yield return null;
        }
        Curtain(0);
    }

    private void Curtain(float alpha)
    {
        if (_fade is not null) _fade.Color = new Color(0, 0, 0, Math.Clamp(alpha, 0, 1));
    }
}
