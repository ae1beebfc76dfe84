using QuillfortGames.Kestrum.Managers;

namespace QuillfortGames.Kestrum.Coroutines;

public static class Extensions
{
    /// <summary>Starts a routine on the <see cref="CoroutineManager"/>. End it early with <see cref="Routine.Stop"/>.</summary>
    public static Routine Start(this IEnumerator<Wait> routine) => CoroutineManager.Instance.StartRoutine(routine);
}
