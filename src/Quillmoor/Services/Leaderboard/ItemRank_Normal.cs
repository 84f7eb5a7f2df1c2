using System.Globalization;
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>One row of the leaderboard: rank, picture, name and stars of an entry. It fetches the picture it lacks.</summary>
public sealed class ItemRank_Normal : Component
{
    /// <summary>A picture is fetched only over the web, and only this large.</summary>
    public static readonly WebLimits AvatarLimits = new(TimeSpan.FromSeconds(10), 512 * 1024);

    public Label? txtName;
    public Label? txtRank;
    public Label? txtScore;
    public Image? imgAvatar;
    public UserRank? userRank;

    public void Init(UserRank entry)
    {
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
        WebRequests.Current.Get(address, reply =>
        {
            if (!reply.Succeeded || Sprite.FromEncoded("avatar", reply.Body) is not { } picture) return;
            entry.texAvatar = picture;
            entry.pathAvatarOld = address;
            if (this.IsAlive() && ReferenceEquals(userRank, entry)) ShowAvatar(picture);
        }, AvatarLimits);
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
