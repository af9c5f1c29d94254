/*
 * Checks how a dialogue graph is loaded from JSON, how its ports lead from node to node, and which
 * faults stop the loading. Most tests share one conversation; they pass it through Load, move a
 * node on with Next, and ask Reached which end nodes were entered. Those end nodes are of a test
 * class that only records its entry. The faulty cases are made by changing one spot of the same
 * conversation.
 */
namespace CatnapInn.Tests;

public sealed class DialogueGraphTests
{
    /// <summary>
    /// The gaps are deliberate: "Bye" and the failure output of "accepted" have no connection, and
    /// "start" leads to three nodes, of which the first is no dialogue node. Filling a gap would
    /// change the expected ends below.
    /// </summary>
    private const string Conversation = """
        {
          "fields": { "inNode": "start", "taskID": 7 },
          "nodes": [
            { "name": "start", "type": "InNode" },
            { "name": "note", "type": "MarginNote" },
            { "name": "hello", "type": "SpeakerNode", "fields": { "speaker": "Mochi", "contents": ["Mew.", "Fish?"] } },
            { "name": "ask", "type": "ChooseNode", "fields": { "chooseData": [
              { "message": "Yes" },
              { "message": "No", "unlockCondition": "Like", "chooseConditionValue": 3 }, { "message": "Bye" }] } },
            { "name": "accepted", "type": "IsTaskAcceptedNode", "fields": { "taskID": 7 } },
            { "name": "done", "type": "IsTaskCanCompleteNode", "fields": { "taskID": 8 } },
            { "name": "purr", "type": "Landing" }, { "name": "wait", "type": "Landing" }, { "name": "hiss", "type": "Landing" }
          ],
          "connections": [
            { "from": "start", "to": "note" }, { "from": "start", "to": "hello" }, { "from": "start", "to": "hiss" },
            { "from": "hello", "to": "ask" },
            { "from": "ask", "output": "chooseData[0]", "to": "accepted" },
            { "from": "ask", "output": "chooseData[1]", "to": "hiss" },
            { "from": "accepted", "output": "success", "to": "done" },
            { "from": "done", "output": "success", "to": "purr" }, { "from": "done", "output": "failure", "to": "wait" }
          ]
        }
        """;

    [Fact]
    public void A_graph_loads_with_its_data_and_a_port_leads_to_its_first_dialogue_node()
    {
        var graph = Load(Conversation);

        // "start" is connected to the note, to "hello" and to "hiss", in that order. The note is
        // passed over and "hello" comes before "hiss", so the result shows both the filter and the
        // order.
        var hello = Assert.IsType<SpeakerNode>(graph.inNode!.GetNextNode("next"));
        Assert.Equal(["Mochi", "Mew.", "Fish?"], [hello.speaker, .. hello.contents]);
        Assert.Equal(UnlockCondition.Like, Assert.IsType<ChooseNode>(hello.GetNextNode("next")).chooseData[1].unlockCondition);
    }

    /// <summary>
    /// Choice 0 with task 7 passes "accepted" by its success output, then leaves "done", which asks
    /// for task 8, by its failure output to "wait". With task 8 "accepted" fails, and that output
    /// is unconnected. Choice 2 exists but leads nowhere, while 3 and -1 lie outside the list.
    /// </summary>
    [Theory]
    [InlineData(0, 7, "wait")]
    [InlineData(1, 7, "hiss")]
    [InlineData(0, 8, "")]
    [InlineData(2, 7, "")]
    [InlineData(3, 7, "")]
    [InlineData(-1, 7, "")]
    public void A_choice_runs_through_the_conditions_and_a_port_that_leads_nowhere_ends_the_walk(int choice, int task, string end)
    {
        var graph = Load(Conversation);
        var ask = (ChooseNode)graph.Find("ask")!;
        (ask.index, graph.taskID) = (choice, task);

        ask.Next();

        Assert.Equal(end, Reached(graph));
    }

    [Fact]
    public void The_walk_waits_at_a_plain_node_until_it_is_told_to_go_on()
    {
        var graph = Load("""
            { "fields": { "inNode": "start" }, "connections": [{ "from": "start", "to": "end" }],
              "nodes": [{ "name": "start", "type": "InNode" }, { "name": "end", "type": "Landing" }] }
            """);

        graph.Enter();
        Assert.Equal("", Reached(graph));
        graph.inNode!.Next();
        // The end node has no way onward, so this call must neither throw nor enter another node.
        graph.inNode.GetNextNode("next")!.Next();
        Assert.Equal("end", Reached(graph));
    }

    [Theory]
    [InlineData("chooseData[1]", "chooseData[3]", "There is no output ask.chooseData[3].")]
    [InlineData("\"to\": \"purr\"", "\"to\": \"start\"", "There is no input start.input.")]
    [InlineData("SpeakerNode", "SingerNode", "There is no node type \"SingerNode\".")]
    [InlineData("\"inNode\": \"start\"", "\"inNode\": \"hello\"", "There is no InNode \"hello\".")]
    [InlineData("\"name\": \"wait\"", "\"name\": \"purr\"", "Two nodes are named \"purr\".")]
    public void A_faulty_graph_is_refused_with_the_reason(string right, string wrong, string reason)
    {
        // The text to replace must occur just once in the conversation, or a case would bring in a
        // second fault and perhaps another message.
        var faulty = Conversation.Replace(right, wrong, StringComparison.Ordinal);

        var failure = Assert.Throws<InvalidDataException>(() => Load(faulty));

        Assert.Equal($"The graph \"Chat\" can't be loaded: {reason}", failure.Message);
    }

    private static DialogueNodeGraph Load(string json)
    {
        var graph = NodeGraph.Load<DialogueNodeGraph>(new TextAsset("Chat", json));
        // The null entry makes Init and the walk cope with a gap in the node list; OfType skips it
        // in Reached.
        graph.nodes.Add(null);
        graph.Init();
        return graph;
    }

    private static string Reached(NodeGraph graph) =>
        string.Join(',', graph.nodes.OfType<Landing>().Where(node => node.WasEntered).Select(node => node.Name));

    /// <summary>
    /// The JSON names this class in its "type" entries, so the two must be renamed together.
    /// </summary>
    private sealed class Landing : StepNode
    {
        public bool WasEntered { get; private set; }

        public override void Enter() => WasEntered = true;
    }

    /// <summary>
    /// It derives from GraphNode and not from StepNode, which lets a connection end at it without
    /// making it a step of the dialogue.
    /// </summary>
    private sealed class MarginNote : GraphNode
    {
        public readonly InputPort input;

        public MarginNote() => input = new InputPort(this);
    }
}
