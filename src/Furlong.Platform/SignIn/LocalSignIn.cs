namespace Furlong.Platform;

/// <summary>A profile in the data folder, made when the player first signs in by hand.</summary>
public sealed class LocalSignIn : LocalService, ISignInService
{
    /// <summary>What a profile holds until the player names it, as every version has written it.</summary>
    private const string StandInName = "Player";

    private Profile? _profile;

    /// <summary>The player calls every sign-in off.</summary>
    public bool Cancels { get; set; }
    public SignedInUser? User { get; private set; }

    private static string ProfilePath => InDataFolder("profile.json");

    public void Authenticate(bool isAutomatic, Reply<SignedInUser> reply) =>
        Later(() =>
        {
            var profile = ReadState<Profile>(ProfilePath) ?? (isAutomatic ? null : new Profile());
            if (Fails || Cancels || profile is null || !WriteState(ProfilePath, profile))
            {
                reply.Failure?.Invoke(new ServiceError(Cancels ? ISignInService.CanceledError : "Not signed in"));
                return;
            }
            _profile = profile;
            User = new SignedInUser(profile.Id, NameOf(profile));
            reply.Success?.Invoke(User);
        });

    /// <summary>The profile's name, or none when it holds the stand-in or a name that breaks the rule of names.</summary>
    private static string NameOf(Profile profile)
    {
        if (profile.Name == StandInName)
            return "";
        if (StoredName.Fault(profile.Name) is not { } fault)
            return profile.Name;
        Log.Error($"The name in {ProfilePath} {fault}; the player goes unnamed.");
        return "";
    }

    public void ReportAchievement(string id, double progress, Action<bool>? done) =>
        KeepBest(_profile?.Achievements, id, progress, done);

    public void ReportScore(string board, long score, Action<bool>? done) =>
        KeepBest(_profile?.Scores, board, score, done);

    public void ShowAchievements() => Log.Info($"Achievements: {string.Join(", ", _profile?.Achievements ?? [])}");

    public void ShowLeaderboards() => Log.Info($"Scores: {string.Join(", ", _profile?.Scores ?? [])}");

    private void KeepBest<T>(Dictionary<string, T>? bests, string key, T value, Action<bool>? done)
        where T : INumber<T>
    {
        bool isKept = false;
        if (!Fails && bests is not null && _profile is not null)
        {
            bests[key] = T.Max(value, bests.GetValueOrDefault(key, value));
            isKept = WriteState(ProfilePath, _profile);
        }
        Later(() => done?.Invoke(isKept));
    }

    private sealed class Profile
    {
        public string Id = Guid.NewGuid().ToString();
        public string Name = StandInName;
        public Dictionary<string, double> Achievements = [];
        public Dictionary<string, long> Scores = [];
    }
}
