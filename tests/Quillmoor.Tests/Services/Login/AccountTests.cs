/*
 * Checks what AccountManager.LoginFacebook writes into the login record. Each test hands a
 * Scripted social network to the boot callback, so the login code finds it as its
 * ISocialNetworkSdk. A press then parks an action in Waiting, and AnswerNext runs it at the moment
 * the test chooses. GraphGet answers at once with whatever Profile holds at that call, so a test
 * sets Profile before it releases an answer.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Tests.Services.Login;

/// <summary>What a login writes into the record, with scripted sign-in services.</summary>
public sealed class AccountTests
{
    /// <summary>A social network whose answers a test releases one at a time.</summary>
    private sealed class Scripted : ISocialNetworkSdk
    {
        /// <summary>
        /// Answers leave in the order of the presses. Dequeue throws on an empty queue, so
        /// AnswerNext also fails a test in which no login request was made.
        /// </summary>
        public readonly Queue<Action> Waiting = new();
        public IReadOnlyDictionary<string, object?>? Profile;

        public bool IsInitialized => true;

        public bool IsLoggedIn { get; set; } = true;

        public void Init(Action initComplete, Action<bool> hideGame) => initComplete();

        public void ActivateApp() { }

        public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action result) => Waiting.Enqueue(result);

        public void GraphGet(string query, Action<IReadOnlyDictionary<string, object?>?> result) => result(Profile);

        public void AnswerNext() => Waiting.Dequeue()();
    }

    private static GameDriver Start(Scripted social) => ServicesDriver.Start(boot: run => run.SetService<ISocialNetworkSdk>(social));

    private static Dictionary<string, object?> Profile(string name, string? url) => new(StringComparer.Ordinal)
    {
        ["id"] = "77",
        ["name"] = name,
        ["picture"] = url is null ? null : new Dictionary<string, object?> { ["data"] = new Dictionary<string, object?> { ["url"] = url } },
    };

    [Theory]
    [InlineData("  Ann Lee ", "http://pics/a.png", "Ann Lee", "http://pics/a.png")]
    [InlineData("Bo", null, "Bo", "")]
    public void A_social_login_stores_the_trimmed_full_name_and_the_picture_when_there_is_one(string name, string? url, string stored, string avatar)
    {
        var social = new Scripted { Profile = Profile(name, url) };
        using var d = Start(social);
        GameManager.Instance.LoginDataPrefs.SetLogin(2, "g1", "Old", "http://old");
        var called = 0;
        AccountManager.Instance.LoginFacebook(() => called++);
        social.AnswerNext();
        var login = GameManager.Instance.LoginDataPrefs;
        Assert.Equal((1, "f77", stored, avatar), (login.loginID, login.userId, login.userName, login.userAvatar));
        Assert.Equal(1, called);
        Assert.Equal("Signed in!", PopupNotification.Instance!.content);
    }

    [Fact]
    public void Two_presses_before_an_answer_run_the_second_callback_once_and_a_refusal_changes_nothing()
    {
        var social = new Scripted { Profile = Profile("Cy", null) };
        using var d = Start(social);
        var (first, second) = (0, 0);
        AccountManager.Instance.LoginFacebook(() => first++);
        AccountManager.Instance.LoginFacebook(() => second++);
        // Each press queued its own answer, so two releases are needed. The totals show that only
        // one of them ran a callback, and that it was the later one.
        social.AnswerNext();
        social.AnswerNext();
        Assert.Equal((0, 1), (first, second));
        Assert.Equal("f77", GameManager.Instance.LoginDataPrefs.userId);

        // The profile still offers "Other" during the refusal, so a login that ignored IsLoggedIn
        // would show up as a changed name.
        social.IsLoggedIn = false;
        social.Profile = Profile("Other", null);
        AccountManager.Instance.LoginFacebook(() => first++);
        social.AnswerNext();
        Assert.Equal("Cy", GameManager.Instance.LoginDataPrefs.userName);
        Assert.Equal(0, first);
        d.Seconds(0.5f);
        Assert.Null(PopupLoading.Instance);
    }
}
