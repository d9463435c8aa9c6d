/*
 * Runs small state machines and compares the order in which their states are entered and left.
 * Machine turns a list of nodes into a graph and hands it to the factory with this class as
 * resolver, and the factory calls back Resolve to make a State or a Trigger for each node. States
 * write to the shared _trace, which travels as the machine's context. Triggers write nothing, so
 * passing through them shows only in the states on either side.
 */
namespace Orvel.Tests;

public class FsmTests : IFSMStateResolver<List<string>>
{
    private readonly List<string> _trace = [];

    [Fact]
    public void Triggers_are_tried_before_states_and_by_their_order()
    {
        // Order 5 beats order 1, so idle leads to high first and to low next. A trigger passes
        // once by default, so on the third visit both are spent and the plain state, though listed
        // first, finally gets its turn.
        var machine = Machine(
            (new Named("idle"), [1, 2, 3]),
            (new Named("plain"), []),
            (new Always { order = 1 }, [4]),
            (new Always { order = 5 }, [5]),
            (new Named("low"), [0]),
            (new Named("high"), [0])
        );
        Update(machine, 7);
        Assert.Equal(
            ["idle", "high", "idle", "low", "idle", "plain"],
            _trace.Where(step => step[0] == '+').Select(step => step[1..])
        );
    }

    [Fact]
    public void A_chain_of_unlimited_triggers_is_passed_in_one_update_again_and_again()
    {
        var machine = Machine(
            (new Named("a"), [1]),
            (new Always { maxPassCount = 0 }, [2]),
            (new Always { maxPassCount = 0 }, [0])
        );
        // The first update enters a, and each further one runs through both triggers back to a.
        // Stop adds the closing "-a".
        Update(machine, 3);
        machine.Stop();
        Assert.Equal(["+a", "-a", "+a", "-a", "+a", "-a"], _trace);
    }

    [Fact]
    public void A_chain_that_runs_into_a_spent_trigger_is_an_error()
    {
        // Only the second trigger has a limit. The second update uses up its single pass, so the
        // third enters the chain and finds no way out.
        var machine = Machine((new Named("a"), [1]), (new Always { maxPassCount = 0 }, [2]), (new Always(), [0]));
        Update(machine, 2);
        var error = Assert.Throws<InvalidOperationException>(machine.Update);
        Assert.Equal("Try transit from trigger to state that cannot enter from State to Trigger", error.Message);
    }

    /// <summary>
    /// Data other than Named must be Always, or the cast throws.
    /// </summary>
    FSMEntity IFSMStateResolver<List<string>>.Resolve(List<string> trace, FSMStateData data) =>
        data is Named named ? new State(named.Label, trace) : new Trigger((Always)data);

    private static void Update(FSM machine, int times)
    {
        for (var i = 0; i < times; i++)
            machine.Update();
    }

    /// <summary>
    /// A node's id is its position in the argument list, and Next refers to those positions. Node 0
    /// is the entry.
    /// </summary>
    private FSM Machine(params (FSMStateData Data, List<int> Next)[] nodes)
    {
        var graph = new FSMDataObject();
        foreach (var (id, (data, next)) in nodes.Index())
            graph.Nodes.Add(
                new FSMNodeLinkData
                {
                    Id = id,
                    Data = data,
                    Connections = next,
                    IsEntry = id == 0,
                }
            );
        return new FSMFactory<List<string>>(this).Create(_trace, graph);
    }

    private sealed class Named(string label) : FSMStateData
    {
        public string Label => label;
    }

    private sealed class Always : TriggerStateData;

    private sealed class State(string label, List<string> trace) : FSMState
    {
        public override void OnEnter(FSMState previousState) => trace.Add("+" + label);

        public override void OnExit(FSMEntity? nextState) => trace.Add("-" + label);
    }

    private sealed class Trigger(Always data) : TriggerBaseState<Always>(data)
    {
        /// <summary>
        /// The condition never holds a trigger back, so only order and pass count decide.
        /// </summary>
        protected override bool TriggerCondition(FSMState previousState) => true;
    }
}
