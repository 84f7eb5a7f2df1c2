using System.Collections;

namespace Quillmoor.Engine;

/// <summary>
/// The actions a control runs when it fires (a button's click), in the order added. Each one is guarded: an
/// error in one is logged and the others still run. It reads as a list in a layout: <c>OnClick = { Close }</c>.
/// </summary>
public sealed class ActionList : IEnumerable<Action>
{
    private readonly List<Action> actions = [];

    public int Count => actions.Count;

    public void Add(Action action) => actions.Add(action);

    public bool Remove(Action action) => actions.Remove(action);

    public void Clear() => actions.Clear();

    public void Invoke(string where)
    {
        // Iterate over a count taken first: an action may add or remove others while the list runs.
        var count = actions.Count;
        for (var i = 0; i < count && i < actions.Count; i++)
        {
            try
            {
                actions[i]();
            }
            catch (Exception e)
            {
                GameRun.CurrentOrNull?.Log.Exception(e, where);
            }
        }
    }

    public IEnumerator<Action> GetEnumerator() => actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
