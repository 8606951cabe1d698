/*
 * Runs the intro as timed routines. Story shows the first screen, starts loading the main scene,
 * then covers the view and swaps to the second screen, where ZoomOut plays the camera moves and at
 * last lets the loaded scene take over. A skip stops these routines and runs a shorter ending
 * instead. Both endings close the cover through End and share the one load kept in ao.
 */
namespace Plumora.Game.Screens;

/// <summary>Plays the opening film, a storm and the morning after, while the main scene loads behind it.</summary>
public sealed class StoryController : Component
{
    const float QuickFade = 0.5f;

    SceneLoad? ao;

    public required Node canvas;
    public required Image panelPopupImg;
    public required Node Screen1, Screen2;
    public required ZoomController allObjects, bg;
    public required IReadOnlyList<ZoomController> Trees;
    public required IReadOnlyList<BirdStory> BirdsStory;
    public required Node fullBranch, flash, skeletonMusic, btnSkip;
    public float duration = 1;
    public float timeBirdEnable = 6;
    public float timeBirdDisable = 2;
    public float treeScaleValue = 1.2f;

    /// <summary>The zoom at which the tree fills a canvas of this shape.</summary>
    float scaleBase => (float)Math.Round(((float)Math.Round(canvas.Size.X / canvas.Size.Y, 2) + 0.15f) / 0.6f, 2) + 0.2f;

    static SoundManager Sound => SoundManager.Instance;

    public void ClickSkip()
    {
        // Without this the story would go on swapping screens and starting sounds while the skip
        // fades out.
        StopRoutines();
        StartRoutine(Skip());
    }

    protected override void OnEnable() => StartRoutine(Story());

    protected override void Start()
    {
        // On a 1080 by 1920 canvas the ratio rounds to 0.56, so scaleBase is 0.71 / 0.6, rounded
        // to 1.18, plus 0.2, which makes 1.38.
        foreach (var zoomed in Trees.Append(allObjects))
        {
            zoomed.Node.Scaled(scaleBase);
        }
    }

    IEnumerator<Wait> Story()
    {
        yield return Wait.Game(0.1f);
        btnSkip.Active = true;
        FadeOutPanelBG();
        SetScreen1();
        yield return Wait.Game(1.5f);
        LoadMainScene();
        FadeInPanelBG(duration);
        yield return Wait.Game(duration);
        FadeOutPanelBG();
        SetScreen2();
    }

    void SetScreen1()
    {
        (Screen2.Active, Screen1.Active) = (false, true);
        Sound.PlaySound(TypeAudio.Story_Leaf);
        Sound.PlaySound(TypeAudio.Story_Thunder_Long);
        Sound.PlaySound(TypeAudio.Story_Wind);
    }

    void SetScreen2()
    {
        Sound.SetAllVolumes(0.3f, QuickFade);
        Sound.PlaySound(TypeAudio.Story_Birds);
        Sound.PlaySound(TypeAudio.Story_Music);
        (Screen1.Active, Screen2.Active) = (false, true);
        StartRoutine(ZoomOut());
        After.Real(3.5f, () => skeletonMusic.Active = true).DiesWith(this);
    }

    IEnumerator<Wait> ZoomOut()
    {
        allObjects.SetZoomIn(scaleBase - 0.2f, timeBirdEnable);
        bg.SetZoomIn(1.2f, timeBirdEnable);
        yield return Wait.Game(timeBirdEnable);

        BirdsStory.ToList().ForEach(bird => bird.ZoomOut());
        Trees.ToList().ForEach(tree => tree.SetZoomIn(treeScaleValue));
        bg.SetZoomIn(1, timeBirdDisable);
        allObjects.SetZoomIn(scaleBase - 0.7f, timeBirdDisable);
        fullBranch.Active = true;
        yield return Wait.Game(0.5f);

        // The wait of 2 below matches this fade, so the cover has closed when the scene switches.
        // The sounds start fading at 1.5 and need 0.5, so they end together with it.
        End(fade: 2);
        After.Real(1.5f, () => Sound.FadeOutAllSounds(QuickFade));
        yield return Wait.Game(2);
        LoadMainScene().AllowActivation = true;
    }

    IEnumerator<Wait> Skip()
    {
        LoadMainScene();
        End(QuickFade);
        Sound.FadeOutAllSounds(QuickFade);
        // Outlasts the half-second fades, so the sounds are already faded when they are stopped.
        yield return Wait.Game(1);
        Sound.StopSound(TypeAudio.Story_Leaf);
        Sound.StopSound(TypeAudio.Story_Thunder_Long);
        Sound.StopSound(TypeAudio.Story_Wind);
        Sound.StopSound(TypeAudio.Story_Birds);
        LoadMainScene().AllowActivation = true;
    }

    void End(float fade)
    {
        btnSkip.Active = flash.Active = false;
        FadeInPanelBG(fade);
        Prefs.SetInt("Story", 1);
    }

    /// <summary>
    /// Starts the load on the first call and returns the same one afterwards. Each call also holds
    /// activation back, so a caller that wants the switch must set AllowActivation after it.
    /// </summary>
    SceneLoad LoadMainScene()
    {
        ao ??= Director.Load(SceneNames.Main);
        ao.AllowActivation = false;
        return ao;
    }

    // The cover closes late rather than early, because both screens are short.
    void FadeInPanelBG(float seconds) => FadePanel(1, seconds).Eased(Ease.InQuad);

    void FadeOutPanelBG() => FadePanel(0, duration);

    Tween FadePanel(float alpha, float seconds)
    {
        // A fade still under way, as when skip is tapped while the cover opens, would otherwise
        // fight the new one over the alpha.
        panelPopupImg.KillTweens();
        return panelPopupImg.FadeTo(alpha, seconds);
    }
}
