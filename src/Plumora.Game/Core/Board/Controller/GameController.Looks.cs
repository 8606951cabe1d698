/*
 * Applies the chosen language, background and skins to the board's nodes, and restores sound
 * output. Skin changes go straight to the branches and birds in ActiveBranchs, so whatever joins
 * the board later has to be dressed separately. The level caption is composed from a translated
 * word and the level number, so it is rebuilt after a change of language.
 */
namespace Plumora.Game.Core;

// What the board looks and sounds like: its caption, its scenery and its costumes.
public sealed partial class GameController
{
    static readonly string[] LanguageCodes = ["ja", "ko", "en", "de"];

    public required Label TxtLevel;
    public required BackgroundController backgroundController;
    public required Node snow;

    /// <summary>Shows the coins on the test panel.</summary>
    public Label? txtBirdCoin;

    /// <summary>0 Japanese, 1 Korean, 2 English, 3 German.</summary>
    public int CurrentLanguage;

    public bool Snow { set => snow.Active = value; }

    public void ChangeTextLevel() => TxtLevel.Text = $"{Texts.Get("LEVEL {0}")} {CurrentLevelForTracking}";

    public void NextLanguage()
    {
        // Wraps round, so 3 is followed by 0.
        CurrentLanguage = (CurrentLanguage + 1) % LanguageCodes.Length;
        Log.Info($"{CurrentLanguage}");
        SetLanguage();
    }

    public void SetLanguage()
    {
        Texts.Remember(LanguageCodes[CurrentLanguage]);
        Invoke(ChangeTextLevel, 0.2f);
    }

    /// <summary>
    /// Does nothing when there is no test panel label.
    /// </summary>
    public void UpdateCoinText() => txtBirdCoin?.Text = $"coin = {UserDataController.Instance.UserData.userBirdCoin}";

    public void InitBackground(Sprite? sprite, bool isXmas)
    {
        Log.Info($"kelbo: ShopSkinsController.Instance.BackgroundUsing {sprite}");
        SetBackground(sprite);
        // Set on each call, so a background without isXmas also turns the snow off.
        Snow = isXmas;
    }

    public void SetBackground(Sprite? sprite) => backgroundController.SetBg(sprite);

    public void SetBirdSkin(BirdSkinData data)
    {
        foreach (var bird in ActiveBranchs.SelectMany(branch => branch.Birds).Where(bird => bird.id == data.id))
        {
            bird.Wear(data.skin);
        }
    }

    /// <summary>
    /// LayOut loads the branch skin after renting its branches, and AddBranch calls UpdateSkin on
    /// the one it adds.
    /// </summary>
    public void SetBranchSkin(Sprite? sprite) => ActiveBranchs.ForEach(branch => branch.spriteRenderer.Sprite = sprite);

    /// <summary>Takes the sound back after a video.</summary>
    public void OnResetAudio()
    {
        SoundSource.ResetOutput();
        SoundManager.Instance.PlayBgMusic();
    }

    public void ResetAudio() => OnResetAudio();
}
