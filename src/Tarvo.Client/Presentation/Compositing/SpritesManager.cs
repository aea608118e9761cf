namespace Tarvo.Client;

/// <summary>Composes the layers of characters into sprite sheets, on one worker thread for each direction.</summary>
public sealed partial class SpritesManager
{
    public static readonly SpritesManager singleton = new();

    private static readonly ConcurrentQueue<QuerySprite>[] m_ConcurrentQueryQueue = [new(), new(), new(), new()];
    private static readonly ConcurrentQueue<QuerySprite>[] m_QueryExecutedQueue = [new(), new(), new(), new()];

    // Counts each queue's requests, so that an idle worker sleeps until there is one.
    private static readonly SemaphoreSlim[] m_WaitingQueries = [new(0), new(0), new(0), new(0)];

    private Thread[]? m_ThreadList;

    private SpritesManager()
    {
    }

    /// <summary>Starts the workers, the first time only. They last as long as the process.</summary>
    public void Launch()
    {
        if (m_ThreadList is null)
        {
            m_ThreadList = Array.ConvertAll(
                Utils.Directions, way => new Thread(() => QuerysLoop(way)) { Name = $"Compositor {way}", IsBackground = true });
            Array.ForEach(m_ThreadList, thread => thread.Start());
        }
    }

    /// <summary>The callback runs in a later <see cref="Update"/>, whether or not the layers could be composed.</summary>
    public void AddQueryToQueue(
        uint p_PlayerID,
        Direction p_Direction,
        LayerNumber?[] p_LayerNumbers,
        EquipmentTextureAndSwap[] p_Textures,
        Action<TexturePlayer?>? p_CallBack)
    {
        m_ConcurrentQueryQueue[(int)p_Direction].Enqueue(new QuerySprite
        {
            m_PlayerID = p_PlayerID,
            m_LayerNumbers = p_LayerNumbers,
            m_TextureList = p_Textures,
            m_CallBack = p_CallBack,
            m_Direction = p_Direction,
        });
        m_WaitingQueries[(int)p_Direction].Release();
    }

    /// <summary>Hands the finished sheets to those who asked. Call it once a frame, on the main thread.</summary>
    public void Update()
    {
        if (Utils.IsServer())
        {
            return;
        }

        foreach (ConcurrentQueue<QuerySprite> results in m_QueryExecutedQueue)
        {
            while (results.Count > 0)
            {
                QuerySprite query = results.Dequeue();
                if (query.m_Failure is not null)
                {
                    Log.Error($"Character {query.m_PlayerID} cannot be drawn facing {query.m_Direction}. {query.m_Failure}");
                }

                query.CallBack();
            }
        }
    }

    private static void QuerysLoop(Direction p_Direction)
    {
        while (true)
        {
            m_WaitingQueries[(int)p_Direction].Wait();
            QuerySprite query = m_ConcurrentQueryQueue[(int)p_Direction].Dequeue();
            try
            {
                query.m_TextureTotalResult = MergeSprite(query.m_Direction, query.m_TextureList, query.m_LayerNumbers);
            }
            catch (Exception exception)
            {
                // Skins are downloaded, so whatever is wrong with one must cost only this request.
                query.m_Failure = exception.Message;
            }

            m_QueryExecutedQueue[(int)p_Direction].Enqueue(query);
        }
    }
}
