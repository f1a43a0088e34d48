namespace Engine.Physics;

/// <summary>Remembers which pairs touch, and turns the difference from step to step into enter, stay and exit calls.</summary>
internal static class ContactBook
{
    private static readonly Dictionary<long, Touch> Found = [];
    private static readonly Dictionary<long, Touch> Open = [];
    private static readonly List<long> Keys = [];
    // Sorting by the keys' own comparison would make a delegate at each step where code is compiled ahead to native code.
    private static readonly Comparison<long> Ascending = static (a, b) => a.CompareTo(b);
    private static readonly Queue<(Touch Touch, Moment Moment)> News = [];
    private static bool _isDelivering;

    private enum Moment
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>Notes a contact of the present step; the first note of a pair counts.</summary>
    public static void Note(Contact contact, bool isTrigger) => Found.TryAdd(KeyOf(contact.Own, contact.Other), new(contact, isTrigger));

    public static bool AreTouching(Collider a, Collider b) => Open.ContainsKey(KeyOf(a, b));

    public static List<Contact> ContactsOf(Collider collider, List<Contact>? into)
    {
        (into ??= []).Clear();
        foreach (var (contact, _) in Open.Values)
        {
            if (contact.Own == collider || contact.Other == collider)
                into.Add(contact.Own == collider ? contact : contact.Reversed);
        }
        return into;
    }

    /// <summary>Tells the listeners what the step changed. They are free to switch colliders off meanwhile.</summary>
    public static void Report()
    {
        foreach (var (key, touch) in Open)
        {
            if (!Found.TryGetValue(key, out var now) || now.IsTrigger != touch.IsTrigger)
                Close(key);
        }
        Deliver();

        Keys.Clear();
        foreach (var key in Found.Keys)
            Keys.Add(key);
        Keys.Sort(Ascending);
        foreach (var key in Keys)
        {
            var touch = Found[key];
            if (!touch.Contact.Own.IsListed || !touch.Contact.Other.IsListed)
                continue;
            var moment = Open.ContainsKey(key) ? Moment.Stay : Moment.Enter;
            Open[key] = touch;
            News.Enqueue((touch, moment));
            Deliver();
        }
        Found.Clear();
    }

    public static void EndContactsOf(Collider collider)
    {
        foreach (var (key, touch) in Open)
        {
            if (touch.Contact.Own == collider || touch.Contact.Other == collider)
                Close(key);
        }
        Deliver();
    }

    public static void Reset()
    {
        Found.Clear();
        Open.Clear();
    }

    private static void Close(long key)
    {
        if (Open.Remove(key, out var touch))
            News.Enqueue((touch, Moment.Exit));
    }

    /// <summary>
    /// Both sides hear one piece of news before either hears the next. So when a coin hides on being touched, its
    /// collector still hears of the meeting, and only then of the parting.
    /// </summary>
    private static void Deliver()
    {
        if (_isDelivering)
            return;
        _isDelivering = true;
        while (News.TryDequeue(out var news))
        {
            TellOneSide(news.Touch, news.Moment);
            TellOneSide(news.Touch with { Contact = news.Touch.Contact.Reversed }, news.Moment);
        }
        _isDelivering = false;
    }

    private static void TellOneSide(Touch touch, Moment moment)
    {
        var collider = touch.Contact.Own;
        TellNode(collider.Node, touch, moment);
        if (collider.StepBody is { } body && body.Node != collider.Node)
            TellNode(body.Node, touch, moment);
    }

    private static void TellNode(Node node, Touch touch, Moment moment)
    {
        if (node.IsDestroyed || moment != Moment.Exit && !node.IsActiveInHierarchy)
            return;
        // A node that has just been switched off still hears that its contacts are over.
        var isOff = !node.IsActiveInHierarchy;
        if (touch.IsTrigger)
            node.Notify<ITriggerListener, (Collider, Moment)>((touch.Contact.Other, moment), Call, includeDisabled: isOff);
        else
            node.Notify<ICollisionListener, (Contact, Moment)>((touch.Contact, moment), Call, includeDisabled: isOff);
    }

    private static void Call(ITriggerListener listener, (Collider Other, Moment Moment) news)
    {
        if (news.Moment == Moment.Enter)
            listener.OnTriggerEnter(news.Other);
        else if (news.Moment == Moment.Stay)
            listener.OnTriggerStay(news.Other);
        else
            listener.OnTriggerExit(news.Other);
    }

    private static void Call(ICollisionListener listener, (Contact Contact, Moment Moment) news)
    {
        if (news.Moment == Moment.Enter)
            listener.OnCollisionEnter(news.Contact);
        else if (news.Moment == Moment.Stay)
            listener.OnCollisionStay(news.Contact);
        else
            listener.OnCollisionExit(news.Contact);
    }

    private static long KeyOf(Collider a, Collider b) => (long)Math.Min(a.Serial, b.Serial) << 32 | (uint)Math.Max(a.Serial, b.Serial);

    private readonly record struct Touch(Contact Contact, bool IsTrigger);
}
