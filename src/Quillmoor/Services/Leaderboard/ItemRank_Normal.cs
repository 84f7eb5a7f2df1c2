using System.Globalization;
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// One row of the leaderboard: rank, picture, name and stars of an entry. It asks for the picture it lacks, and
/// forgets the asking when it moves on to another entry before the picture came.
/// </summary>
public sealed class ItemRank_Normal : Component
{
    public Label? txtName;
    public Label? txtRank;
    public Label? txtScore;
    public Image? imgAvatar;
    public UserRank? userRank;

    private string asked = "";
    private Action<Sprite>? onPicture;

    public void Init(UserRank entry)
    {
        ForgetAsked();
        userRank = entry;
        SceneObject.SetActive(true);
        if (txtName is not null) txtName.Text = entry.userName;
        if (txtRank is not null) txtRank.Text = entry.rank.ToString(CultureInfo.InvariantCulture);
        if (txtScore is not null) txtScore.Text = entry.score.ToString(CultureInfo.InvariantCulture);
        if (entry.texAvatar is not null && entry.avatar == entry.pathAvatarOld)
        {
            ShowAvatar(entry.texAvatar);
            return;
        }
        imgAvatar?.SceneObject.SetActive(false);
        if (!IsWebAddress(entry.avatar)) return;
        var address = entry.avatar;
        asked = address;
        onPicture = picture =>
        {
            entry.texAvatar = picture;
            entry.pathAvatarOld = address;
            onPicture = null;
            if (this.IsAlive() && ReferenceEquals(userRank, entry)) ShowAvatar(picture);
        };
        APIManager.Instance.avatars.Fetch(address, onPicture);
    }

    protected override void OnDestroy() => ForgetAsked();

    private void ForgetAsked()
    {
        if (onPicture is not null) APIManager.Existing?.avatars.Forget(asked, onPicture);
        onPicture = null;
    }

    /// <summary>Back to its place in the list, at its own size.</summary>
    public void SetDefault()
    {
        Transform.LocalPosition = System.Numerics.Vector3.Zero;
        Transform.LocalScale = System.Numerics.Vector3.One;
    }

    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    private void ShowAvatar(Sprite picture)
    {
        if (imgAvatar is null) return;
        imgAvatar.Sprite = picture;
        imgAvatar.SceneObject.SetActive(true);
    }
}
