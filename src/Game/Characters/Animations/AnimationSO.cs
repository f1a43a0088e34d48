namespace ZideridVelora.Characters.Animations;

/// <summary>A rig's table of the animations that it can be asked for.</summary>
internal sealed class AnimationSO(IReadOnlyList<AnimationItemSO> anims) : ConfigAsset
{
    private string _animationName = "";

    public IReadOnlyList<AnimationItemSO> Anims { get; private set; } = anims;

    /// <summary>Takes the rig's kinds again, when a location's clips have been added to it.</summary>
    public void Renew(IReadOnlyList<AnimationItemSO> anims) => Anims = anims;

    public AnimationItemSO? GetAnimationItemSO(AnimType type)
    {
        var item = Find(type);
        if (item is null)
            Log.Error($"Клип не найден! {type}");
        return item;
    }

    /// <summary>The clip of the kind's last entry; for a kind without one, the previous answer.</summary>
    public string GetAnimName(AnimType type) =>
        _animationName = Anims.LastOrDefault(item => item.AnimType == type)?.AnimName ?? _animationName;

    /// <summary>This table's entries in the order of another's, up to the first that it lacks.</summary>
    public List<AnimationItemSO> Sort(AnimationSO example)
    {
        var sorted = new List<AnimationItemSO>();
        foreach (var wanted in example.Anims)
        {
            if (Find(wanted.AnimType) is not { } item)
            {
                Log.Info($"<color=red>ОТСУТСТВУЕТ </color>{wanted.AnimType} name={wanted.Name}");
                return sorted;
            }

            sorted.Add(item);
        }

        Log.Info("<color=green>OK </color>");
        return sorted;
    }

    public AnimationItemSO? Find(AnimType type) => Anims.FirstOrDefault(item => item.AnimType == type);
}
