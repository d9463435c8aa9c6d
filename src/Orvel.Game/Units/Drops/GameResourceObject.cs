namespace Orvel.Game.Units;

/// <summary>A pooled pick-up that flies to the hero when he comes near, and gives resources, healing or experience.</summary>
public sealed class GameResourceObject : DropItem, IDisposable, IChecked
{
    private const float CollectDistance = 0.2f;

    [Within(0, 600)]
    [Authored]
    private float lifeTime;

    [Authored]
    private uint hpHeal;

    [Within(0, 1000)]
    [Authored]
    private int count;

    [Within(0, 100)]
    [Authored]
    private float moveSpeed = 10;

    [Within(0, 500)]
    [Authored]
    private float rotationSpeed = 50;

    [Authored]
    private AssetName<AudioClip>? pickUpSoundName;

    [Authored]
    private Grade grade;

    [Authored]
    private GameResourceBase? resource;

    [Authored]
    private bool giveExp = true;

    [Within(0, 100)]
    [Authored]
    private int expCount;

    [Within(0, 2)]
    [Authored]
    private float pickupDelay;

    private Player _player = null!;
    private ObjectPool _objectPool = null!;
    private AudioPlayer _audioPlayer = null!;
    private GameResourcesModule _gameResourcesModule = null!;
    private ExperienceController _experienceController = null!;
    private IDisposable? _sub;
    private float _currentLifeTime;
    private bool _forceMove;
    private (ResourceRewardData Row, UnrevealedRewards Counters)? _prepaid;

    public override bool UsePool => true;
    public Grade Grade => grade;
    public GameResourceBase? GameRes => resource;

    /// <summary>It lies in the level and has been called to the hero.</summary>
    public bool IsCalledIn => _forceMove && Node.ActiveInHierarchy;

    [Inject]
    public void Inject(
        Player player,
        ObjectPool objectPool,
        Broker<ForceCollectResourceEvent> forceMoveSubscriber,
        AudioPlayer audioPlayer,
        GameResourcesModule gameResourcesModule,
        ExperienceController experienceController
    )
    {
        if (_sub is not null)
            return;
        _player = player;
        _objectPool = objectPool;
        _audioPlayer = audioPlayer;
        _gameResourcesModule = gameResourcesModule;
        _experienceController = experienceController;
        _sub = forceMoveSubscriber.Subscribe(Handle);
    }

    public void Handle(ForceCollectResourceEvent message) => _forceMove = true;

    /// <summary>
    /// Credits the resource now, for a pick-up that stands for what has already left its source: a quit before it
    /// lands must not lose it. The counters leave it out until it lands or goes.
    /// </summary>
    public void PayInAdvance(UnrevealedRewards counters)
    {
        if (resource is null || _prepaid is not null)
            return;
        var before = _gameResourcesModule.Count(resource);
        _gameResourcesModule.Add(resource, count, grade, _player.Parameters);
        var row = new ResourceRewardData(resource, _gameResourcesModule.Count(resource) - before, grade);
        counters.Hold([row]);
        _prepaid = (row, counters);
    }

    public void Dispose() => _sub?.Dispose();

    public void Check(ContentCheck check)
    {
        check.Require(lifeTime > pickupDelay, "lifeTime must be above pickupDelay");
        check.Require(resource is null || count > 0, "a resource needs a count above 0");
        check.Require(giveExp == expCount > 0, "giveExp, which is on unless cleared, goes with an expCount above 0");
    }

    protected override void OnEnable()
    {
        Node.Rotation = Rotations.Yaw(Random.Range(0, 180));
        _currentLifeTime = 0;
        _forceMove = false;
    }

    protected override void OnUpdate()
    {
        if (isDropping)
            return;
        _currentLifeTime += Time.Delta;
        if (_currentLifeTime < pickupDelay)
            return;

        var hero = _player.Node.Position;
        var distance = Vector3.Distance(Node.Position, hero);
        var radius = _player.Parameters.PickUpRadius;
        if (distance < radius || _forceMove)
        {
            var eagerness = _forceMove ? 1 : 1 - distance / radius;
            var flight = (eagerness + 1) * moveSpeed * Time.Delta;
            Node.Position = Node.Position.MoveTowards(hero, flight);
            // One that lands on him is his too: on slow frames he runs on further than the distance between frames,
            // and one that only caught up with him would trail a running hero for good.
            if (distance <= CollectDistance || flight >= distance)
            {
                Collect();
                return;
            }
        }

        if (_currentLifeTime > lifeTime && !_forceMove)
            _objectPool.Release(this);
        else
            Node.Rotate(new Vector3(0, rotationSpeed * Time.Delta, 0));
    }

    protected override void OnDisable()
    {
        if (_prepaid is var (row, counters))
            counters.Reveal(row);
        _prepaid = null;
    }

    protected override void OnDestroy() => Dispose();

    private void Collect()
    {
        if (hpHeal != 0)
            _player.Health.SetHeal(hpHeal);
        if (pickUpSoundName is { } sound)
            _audioPlayer.Play(sound);
        if (resource is not null && _prepaid is null)
            _gameResourcesModule.Add(resource, count, grade, _player.Parameters);
        if (giveExp)
            _experienceController.AddExp(expCount, _player.Parameters);
        _objectPool.Release(this);
    }
}
