/*
 * Remembers from tick to tick which meetings are under way, and turns their starts and ends into
 * calls on listeners. BeginTick comes first in a tick, then the finders pass each touch to See,
 * and Report ends what was not seen and delivers the news. Ongoing and Known hold the same
 * meetings, one to walk through and one to look up, and must change together. SeenThisTick is kept
 * until the next BeginTick, so the touches of several solver steps add up.
 */
namespace Stillfire.Engine.Physics;

/// <summary>Keeps track of what the colliders with listeners are touching, and tells the listeners of each change.</summary>
internal static partial class Meetings
{
    private static readonly List<(Collider Own, bool HearsContacts, bool HearsTriggers)> Listening = [];
    private static readonly List<Meeting> Ongoing = [];
    private static readonly HashSet<Meeting> Known = [];
    private static readonly HashSet<Meeting> SeenThisTick = [];
    private static readonly List<News> Unreported = [];

    /// <summary>Who listens changes only with the tree.</summary>
    private static int? _listenersFoundAt;

    public static void Begin()
    {
        // Forces a new search in the next BeginTick, even if the tree's version is still the same.
        _listenersFoundAt = null;
        Listening.Clear();
        Ongoing.Clear();
        Known.Clear();
        SeenThisTick.Clear();
        Unreported.Clear();
    }

    public static void BeginTick()
    {
        SeenThisTick.Clear();
        if (_listenersFoundAt == Node.TreeVersion)
            return;
        _listenersFoundAt = Node.TreeVersion;
        Listening.Clear();
        foreach (var collider in Collider.Running)
        {
            // Carrier must be current by now, since a listener on the body's node is found through
            // it.
            var hearsContacts = !collider.IsTrigger && Has<IContactListener>(collider);
            var hearsTriggers = Has<ITriggerListener>(collider);
            if (hearsContacts || hearsTriggers)
                Listening.Add((collider, hearsContacts, hearsTriggers));
        }
    }

    public static void Report()
    {
        // Ends are queued behind the starts that the finders left, so listeners hear of a tick's
        // starts first.
        EndThoseNotSeen();
        for (var i = 0; i < Unreported.Count; i++)
        {
            var news = Unreported[i];
            var own = news.Meeting.Own;
            Tell(own.Node, news);
            if (own.Carrier is { } body && body.Node != own.Node)
                Tell(body.Node, news);
        }
        Unreported.Clear();
    }

    private static bool Has<T>(Collider collider)
        where T : class => (collider.Node.Find<T>() ?? collider.Carrier?.Node.Find<T>()) is not null;

    private static void See(Meeting meeting, Contact contact, bool mayStart)
    {
        // Marked before mayStart is looked at, so that a weak touch keeps an ongoing meeting
        // alive. Known.Add then lets only the first touch become news.
        SeenThisTick.Add(meeting);
        if (!mayStart || !Known.Add(meeting))
            return;
        Ongoing.Add(meeting);
        Unreported.Add(new(meeting, contact));
    }

    private static void EndThoseNotSeen()
    {
        // Backwards, because RemoveAt moves the later entries down.
        for (var i = Ongoing.Count - 1; i >= 0; i--)
        {
            var meeting = Ongoing[i];
            if (SeenThisTick.Contains(meeting) || meeting.Lingers)
                continue;
            Ongoing.RemoveAt(i);
            // Once out of Known, the same pair can be news again.
            Known.Remove(meeting);
            if (meeting.IsTrigger)
                Unreported.Add(new(meeting, null));
        }
    }

    private static void Tell(Node node, News news)
    {
        // An earlier listener may have switched either off, as an arrow does on the first wall.
        var (own, other, _) = news.Meeting;
        if (news.Start is not null && !(own.IsRunning && other.IsRunning))
            return;
        // The conditions are read anew for each component, as the one before may have changed the
        // node or asked for another scene.
        for (var i = 0; i < node.Components.Count && node.IsLive && !Scene.IsSwapPending; i++)
            Log.Guard(static call => call.news.DeliverTo(call.component), (news, component: node.Components[i]));
    }

    private readonly record struct Meeting(Collider Own, Collider Other, bool IsTrigger)
    {
        private const float Nearby = 0.1f;

        /// <summary>A body that settles loses touch and finds it again a few times, and that is still one contact.</summary>
        public bool Lingers =>
            !IsTrigger && Own.IsRunning && Other.IsRunning && Own.Reach.Grown(Nearby).Overlaps(Other.Reach);
    }

    /// <param name="Start">How the meeting began; none when it has ended.</param>
    private readonly record struct News(Meeting Meeting, Contact? Start)
    {
        public void DeliverTo(Component component)
        {
            // Only triggers are queued without a Start, so a contact's end does not come through
            // here.
            if (Start is not { } contact)
                (component as ITriggerListener)?.OnTriggerExit(Meeting.Other);
            else if (Meeting.IsTrigger)
                (component as ITriggerListener)?.OnTriggerEnter(Meeting.Other);
            else
                (component as IContactListener)?.OnContact(contact);
        }
    }
}
