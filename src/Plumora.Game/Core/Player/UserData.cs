namespace Plumora.Game.Core;

/// <summary>The player's lasting state. The fields' names and order are those of the stored text.</summary>
public sealed class UserData
{
    public string userName = "";
    public string userId = "";

    /// <summary>Counts from 0; the player sees one more.</summary>
    public int userCurrentLevel;

    public int userAvatarId;
    public int userBirdCoin;

    // The shop keeps the states of its skins here, each kind as a JSON text of its own.
    public string userBirdSkins = "";
    public string userBranchSkins = "";
    public string userBackgroundSkins = "";

    public int userNUndo;
    public int userNBranch;
    public int userNSkip;
    public int userNRemoveBoom;
    public int userNRemoveCage;
    public int userNRemovePrison;
    public int userNRemoveIce;
    public int userNRemoveClock;
}
