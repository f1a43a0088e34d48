using ZideridVelora.Common.Services;
using CommonPool = ZideridVelora.Common.Pools.Pool;

namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>The level's pools, one a template, found by the template's name.</summary>
internal interface IPoolProvider : IService
{
    /// <summary>The pool of that name; the first caller's template, parent, growth and size make it.</summary>
    CommonPool GetPool(string poolName, Node template, Node? parent, bool mayGrow, int size);
}
