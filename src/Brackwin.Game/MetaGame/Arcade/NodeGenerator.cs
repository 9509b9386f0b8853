namespace Brackwin.Game.MetaGame;

/// <summary>Drops crates into random chutes, one every <see cref="spawnTimeInterval"/> seconds, the first a second after it starts.</summary>
public sealed class NodeGenerator : Component
{
    private const float LeadSeconds = 1;
    private const float PauseSeconds = 2;

    private readonly (MiniGameNodeType Kind, Vector2 Point)[] _spawnPosDict;
    private readonly float _destinationY;

    /// <param name="spawnPoints">The top of each chute, named by the bin beneath it.</param>
    /// <param name="destinationY">Where a crate has reached the bottom.</param>
    public NodeGenerator((MiniGameNodeType Kind, Vector2 Point)[] spawnPoints, float destinationY) =>
        (_spawnPosDict, _destinationY) = (spawnPoints, destinationY);

    public bool canGenerate { get; private set; }

    public float spawnTimeInterval { get; private set; } = 1.5f;

    /// <summary>A start while one runs replaces it, so there is never more than one stream of crates.</summary>
    public void StartGenrator()
    {
        canGenerate = true;
        StopAllRoutines();
        StartRoutine(Generate());
    }

    /// <summary>The running stream ends at its next turn.</summary>
    public void StopGenerator() => canGenerate = false;

    /// <summary>A breather after a lost life: nothing falls for a while, whether or not the game goes on.</summary>
    public void PauseAndStartGenerator()
    {
        StopAllRoutines();
        After(PauseSeconds, () => StartRoutine(Generate()));
    }

    public void SetSpawnTimeInterval(float time) => spawnTimeInterval = time;

    private IEnumerator<Wait> Generate()
    {
        yield return Wait.Seconds(LeadSeconds);
        while (canGenerate)
        {
            MiniGameNode node = Node.AddChild(new MiniGameNode());
            MatchTheNodeManager.Instance.AddNewNode(node);
            (MiniGameNodeType lane, Vector2 point) = _spawnPosDict[Rng.Range(0, _spawnPosDict.Length)];
            node.Node.AnchoredPosition = point;
            node.Init(lane, _destinationY);
            yield return Wait.Seconds(spawnTimeInterval);
        }
    }
}
