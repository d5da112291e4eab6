using System;
using System.Collections.Generic;
using nkast.Aether.Physics2D.Common;

namespace nkast.Aether.Physics2D.Collision;

/// <summary>
/// A dynamic tree arranges data in a binary tree to accelerate
/// queries such as volume queries and ray casts. Leafs are proxies
/// with an AABB. In the tree we expand the proxy AABB by Settings.b2_fatAABBFactor
/// so that the proxy AABB is bigger than the client object. This allows the client
/// object to move by small amounts without triggering a tree update.
///
/// Nodes are pooled and relocatable, so we use node indices rather than pointers.
/// </summary>
public class DynamicTree<TNode>
{
	private Stack<int> _raycastStack = new Stack<int>(256);

	private Stack<int> _queryStack = new Stack<int>(256);

	private int _freeList;

	private int _nodeCapacity;

	private int _nodeCount;

	private TreeNode<TNode>[] _nodes;

	private int _root;

	internal const int NullNode = -1;

	/// <summary>
	/// Compute the height of the binary tree in O(N) time. Should not be called often.
	/// </summary>
	public int Height
	{
		get
		{
			if (_root == -1)
			{
				return 0;
			}
			return _nodes[_root].Height;
		}
	}

	/// <summary>
	/// Get the ratio of the sum of the node areas to the root area.
	/// </summary>
	public float AreaRatio
	{
		get
		{
			if (_root == -1)
			{
				return 0f;
			}
			float perimeter = _nodes[_root].AABB.Perimeter;
			float num = 0f;
			for (int i = 0; i < _nodeCapacity; i++)
			{
				if (_nodes[i].Height >= 0)
				{
					num += _nodes[i].AABB.Perimeter;
				}
			}
			return num / perimeter;
		}
	}

	/// <summary>
	/// Get the maximum balance of an node in the tree. The balance is the difference
	/// in height of the two children of a node.
	/// </summary>
	public int MaxBalance
	{
		get
		{
			int num = 0;
			for (int i = 0; i < _nodeCapacity; i++)
			{
				if (_nodes[i].Height > 1)
				{
					int child = _nodes[i].Child1;
					int child2 = _nodes[i].Child2;
					int val = Math.Abs(_nodes[child2].Height - _nodes[child].Height);
					num = Math.Max(num, val);
				}
			}
			return num;
		}
	}

	/// <summary>
	/// Constructing the tree initializes the node pool.
	/// </summary>
	public DynamicTree()
	{
		_root = -1;
		_nodeCapacity = 16;
		_nodeCount = 0;
		_nodes = new TreeNode<TNode>[_nodeCapacity];
		for (int i = 0; i < _nodeCapacity - 1; i++)
		{
			_nodes[i].Next = i + 1;
			_nodes[i].Height = -1;
		}
		_nodes[_nodeCapacity - 1].Next = -1;
		_nodes[_nodeCapacity - 1].Height = -1;
		_freeList = 0;
	}

	/// <summary>
	/// Create a proxy in the tree as a leaf node. We return the index
	/// of the node instead of a pointer so that we can grow
	/// the node pool.        
	/// /// </summary>
	/// <param name="aabb">The aabb.</param>
	/// <param name="userData">The user data.</param>
	/// <returns>Index of the created proxy</returns>
	public int AddProxy(ref AABB aabb)
	{
		int num = AllocateNode();
		Vector2 vector = new Vector2(0.1f, 0.1f);
		_nodes[num].AABB.LowerBound = aabb.LowerBound - vector;
		_nodes[num].AABB.UpperBound = aabb.UpperBound + vector;
		_nodes[num].Height = 0;
		InsertLeaf(num);
		return num;
	}

	/// <summary>
	/// Destroy a proxy. This asserts if the id is invalid.
	/// </summary>
	/// <param name="proxyId">The proxy id.</param>
	public void RemoveProxy(int proxyId)
	{
		RemoveLeaf(proxyId);
		FreeNode(proxyId);
	}

	/// <summary>
	/// Move a proxy with a swepted AABB. If the proxy has moved outside of its fattened AABB,
	/// then the proxy is removed from the tree and re-inserted. Otherwise
	/// the function returns immediately.
	/// </summary>
	/// <param name="proxyId">The proxy id.</param>
	/// <param name="aabb">The aabb.</param>
	/// <param name="displacement">The displacement.</param>
	/// <returns>true if the proxy was re-inserted.</returns>
	public bool MoveProxy(int proxyId, ref AABB aabb, Vector2 displacement)
	{
		if (_nodes[proxyId].AABB.Contains(ref aabb))
		{
			return false;
		}
		RemoveLeaf(proxyId);
		AABB aABB = aabb;
		Vector2 vector = new Vector2(0.1f, 0.1f);
		aABB.LowerBound -= vector;
		aABB.UpperBound += vector;
		Vector2 vector2 = 2f * displacement;
		if (vector2.X < 0f)
		{
			aABB.LowerBound.X += vector2.X;
		}
		else
		{
			aABB.UpperBound.X += vector2.X;
		}
		if (vector2.Y < 0f)
		{
			aABB.LowerBound.Y += vector2.Y;
		}
		else
		{
			aABB.UpperBound.Y += vector2.Y;
		}
		_nodes[proxyId].AABB = aABB;
		InsertLeaf(proxyId);
		return true;
	}

	/// <summary>
	/// Set proxy user data.
	/// </summary>
	/// <typeparam name="T"></typeparam>
	/// <param name="proxyId">The proxy id.</param>
	/// <param name="userData">The proxy user data.</param>
	public void SetUserData(int proxyId, TNode userData)
	{
		_nodes[proxyId].UserData = userData;
	}

	/// <summary>
	/// Get proxy user data.
	/// </summary>
	/// <typeparam name="T"></typeparam>
	/// <param name="proxyId">The proxy id.</param>
	/// <returns>the proxy user data or 0 if the id is invalid.</returns>
	public TNode GetUserData(int proxyId)
	{
		return _nodes[proxyId].UserData;
	}

	/// <summary>
	/// Get the fat AABB for a proxy.
	/// </summary>
	/// <param name="proxyId">The proxy id.</param>
	/// <param name="fatAABB">The fat AABB.</param>
	public void GetFatAABB(int proxyId, out AABB fatAABB)
	{
		fatAABB = _nodes[proxyId].AABB;
	}

	/// <summary>
	/// Get the fat AABB for a proxy.
	/// </summary>
	/// <param name="proxyId">The proxy id.</param>
	/// <returns>The fat AABB.</returns>
	public AABB GetFatAABB(int proxyId)
	{
		return _nodes[proxyId].AABB;
	}

	/// <summary>
	/// Test overlap of fat AABBs.
	/// </summary>
	/// <param name="proxyIdA">The proxy id A.</param>
	/// <param name="proxyIdB">The proxy id B.</param>
	public bool TestFatAABBOverlap(int proxyIdA, int proxyIdB)
	{
		return AABB.TestOverlap(ref _nodes[proxyIdA].AABB, ref _nodes[proxyIdB].AABB);
	}

	/// <summary>
	/// Query an AABB for overlapping proxies. The callback class
	/// is called for each proxy that overlaps the supplied AABB.
	/// </summary>
	/// <param name="callback">The callback.</param>
	/// <param name="aabb">The aabb.</param>
	public void Query(BroadPhaseQueryCallback callback, ref AABB aabb)
	{
		_queryStack.Clear();
		_queryStack.Push(_root);
		while (_queryStack.Count > 0)
		{
			int num = _queryStack.Pop();
			if (num == -1 || !AABB.TestOverlap(ref _nodes[num].AABB, ref aabb))
			{
				continue;
			}
			if (_nodes[num].IsLeaf())
			{
				if (!callback(num))
				{
					break;
				}
			}
			else
			{
				_queryStack.Push(_nodes[num].Child1);
				_queryStack.Push(_nodes[num].Child2);
			}
		}
	}

	/// <summary>
	/// Ray-cast against the proxies in the tree. This relies on the callback
	/// to perform a exact ray-cast in the case were the proxy contains a Shape.
	/// The callback also performs the any collision filtering. This has performance
	/// roughly equal to k * log(n), where k is the number of collisions and n is the
	/// number of proxies in the tree.
	/// </summary>
	/// <param name="callback">A callback class that is called for each proxy that is hit by the ray.</param>
	/// <param name="input">The ray-cast input data. The ray extends from p1 to p1 + maxFraction * (p2 - p1).</param>
	public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input)
	{
		Vector2 v = input.Point1;
		Vector2 point = input.Point2;
		Vector2 vector = point - v;
		vector.Normalize();
		Vector2 left = MathUtils.Abs(new Vector2(0f - vector.Y, vector.X));
		float num = input.MaxFraction;
		AABB b = default(AABB);
		Vector2 v2 = v + num * (point - v);
		Vector2.Min(ref v, ref v2, out b.LowerBound);
		Vector2.Max(ref v, ref v2, out b.UpperBound);
		_raycastStack.Clear();
		_raycastStack.Push(_root);
		RayCastInput input2 = default(RayCastInput);
		while (_raycastStack.Count > 0)
		{
			int num2 = _raycastStack.Pop();
			if (num2 == -1 || !AABB.TestOverlap(ref _nodes[num2].AABB, ref b))
			{
				continue;
			}
			Vector2 center = _nodes[num2].AABB.Center;
			Vector2 extents = _nodes[num2].AABB.Extents;
			if (Math.Abs(Vector2.Dot(new Vector2(0f - vector.Y, vector.X), v - center)) - Vector2.Dot(left, extents) > 0f)
			{
				continue;
			}
			if (_nodes[num2].IsLeaf())
			{
				input2.Point1 = input.Point1;
				input2.Point2 = input.Point2;
				input2.MaxFraction = num;
				float num3 = callback(ref input2, num2);
				if (num3 == 0f)
				{
					break;
				}
				if (num3 > 0f)
				{
					num = num3;
					Vector2 v3 = v + num * (point - v);
					Vector2.Min(ref v, ref v3, out b.LowerBound);
					Vector2.Max(ref v, ref v3, out b.UpperBound);
				}
			}
			else
			{
				_raycastStack.Push(_nodes[num2].Child1);
				_raycastStack.Push(_nodes[num2].Child2);
			}
		}
	}

	private int AllocateNode()
	{
		if (_freeList == -1)
		{
			TreeNode<TNode>[] nodes = _nodes;
			_nodeCapacity *= 2;
			_nodes = new TreeNode<TNode>[_nodeCapacity];
			Array.Copy(nodes, _nodes, _nodeCount);
			for (int i = _nodeCount; i < _nodeCapacity - 1; i++)
			{
				_nodes[i].Next = i + 1;
				_nodes[i].Height = -1;
			}
			_nodes[_nodeCapacity - 1].Next = -1;
			_nodes[_nodeCapacity - 1].Height = -1;
			_freeList = _nodeCount;
		}
		int freeList = _freeList;
		_freeList = _nodes[freeList].Next;
		_nodes[freeList].Parent = -1;
		_nodes[freeList].Child1 = -1;
		_nodes[freeList].Child2 = -1;
		_nodes[freeList].Height = 0;
		_nodes[freeList].UserData = default(TNode);
		_nodeCount++;
		return freeList;
	}

	private void FreeNode(int nodeId)
	{
		_nodes[nodeId].Next = _freeList;
		_nodes[nodeId].Height = -1;
		_freeList = nodeId;
		_nodeCount--;
	}

	private void InsertLeaf(int leaf)
	{
		if (_root == -1)
		{
			_root = leaf;
			_nodes[_root].Parent = -1;
			return;
		}
		AABB aabb = _nodes[leaf].AABB;
		int num = _root;
		while (!_nodes[num].IsLeaf())
		{
			int child = _nodes[num].Child1;
			int child2 = _nodes[num].Child2;
			float perimeter = _nodes[num].AABB.Perimeter;
			AABB aABB = default(AABB);
			aABB.Combine(ref _nodes[num].AABB, ref aabb);
			float perimeter2 = aABB.Perimeter;
			float num2 = 2f * perimeter2;
			float num3 = 2f * (perimeter2 - perimeter);
			float num4;
			if (_nodes[child].IsLeaf())
			{
				AABB aABB2 = default(AABB);
				aABB2.Combine(ref aabb, ref _nodes[child].AABB);
				num4 = aABB2.Perimeter + num3;
			}
			else
			{
				AABB aABB3 = default(AABB);
				aABB3.Combine(ref aabb, ref _nodes[child].AABB);
				float perimeter3 = _nodes[child].AABB.Perimeter;
				num4 = aABB3.Perimeter - perimeter3 + num3;
			}
			float num5;
			if (_nodes[child2].IsLeaf())
			{
				AABB aABB4 = default(AABB);
				aABB4.Combine(ref aabb, ref _nodes[child2].AABB);
				num5 = aABB4.Perimeter + num3;
			}
			else
			{
				AABB aABB5 = default(AABB);
				aABB5.Combine(ref aabb, ref _nodes[child2].AABB);
				float perimeter4 = _nodes[child2].AABB.Perimeter;
				num5 = aABB5.Perimeter - perimeter4 + num3;
			}
			if (num2 < num4 && num4 < num5)
			{
				break;
			}
			num = ((!(num4 < num5)) ? child2 : child);
		}
		int num6 = num;
		int parent = _nodes[num6].Parent;
		int num7 = AllocateNode();
		_nodes[num7].Parent = parent;
		_nodes[num7].UserData = default(TNode);
		_nodes[num7].AABB.Combine(ref aabb, ref _nodes[num6].AABB);
		_nodes[num7].Height = _nodes[num6].Height + 1;
		if (parent != -1)
		{
			if (_nodes[parent].Child1 == num6)
			{
				_nodes[parent].Child1 = num7;
			}
			else
			{
				_nodes[parent].Child2 = num7;
			}
			_nodes[num7].Child1 = num6;
			_nodes[num7].Child2 = leaf;
			_nodes[num6].Parent = num7;
			_nodes[leaf].Parent = num7;
		}
		else
		{
			_nodes[num7].Child1 = num6;
			_nodes[num7].Child2 = leaf;
			_nodes[num6].Parent = num7;
			_nodes[leaf].Parent = num7;
			_root = num7;
		}
		for (num = _nodes[leaf].Parent; num != -1; num = _nodes[num].Parent)
		{
			num = Balance(num);
			int child3 = _nodes[num].Child1;
			int child4 = _nodes[num].Child2;
			_nodes[num].Height = 1 + Math.Max(_nodes[child3].Height, _nodes[child4].Height);
			_nodes[num].AABB.Combine(ref _nodes[child3].AABB, ref _nodes[child4].AABB);
		}
	}

	private void RemoveLeaf(int leaf)
	{
		if (leaf == _root)
		{
			_root = -1;
			return;
		}
		int parent = _nodes[leaf].Parent;
		int parent2 = _nodes[parent].Parent;
		int num = ((_nodes[parent].Child1 != leaf) ? _nodes[parent].Child1 : _nodes[parent].Child2);
		if (parent2 != -1)
		{
			if (_nodes[parent2].Child1 == parent)
			{
				_nodes[parent2].Child1 = num;
			}
			else
			{
				_nodes[parent2].Child2 = num;
			}
			_nodes[num].Parent = parent2;
			FreeNode(parent);
			int num2;
			for (num2 = parent2; num2 != -1; num2 = _nodes[num2].Parent)
			{
				num2 = Balance(num2);
				int child = _nodes[num2].Child1;
				int child2 = _nodes[num2].Child2;
				_nodes[num2].AABB.Combine(ref _nodes[child].AABB, ref _nodes[child2].AABB);
				_nodes[num2].Height = 1 + Math.Max(_nodes[child].Height, _nodes[child2].Height);
			}
		}
		else
		{
			_root = num;
			_nodes[num].Parent = -1;
			FreeNode(parent);
		}
	}

	/// <summary>
	/// Perform a left or right rotation if node N is imbalanced.
	/// </summary>
	/// <param name="iN"></param>
	/// <returns>the new root index.</returns>
	private int Balance(int iN)
	{
		if (_nodes[iN].IsLeaf() || _nodes[iN].Height < 2)
		{
			return iN;
		}
		int child = _nodes[iN].Child1;
		int child2 = _nodes[iN].Child2;
		int num = _nodes[child2].Height - _nodes[child].Height;
		if (num > 1)
		{
			int parent = _nodes[iN].Parent;
			int child3 = _nodes[child2].Child1;
			int child4 = _nodes[child2].Child2;
			_nodes[child2].Child1 = iN;
			_nodes[child2].Parent = _nodes[iN].Parent;
			_nodes[iN].Parent = child2;
			if (parent != -1)
			{
				if (_nodes[parent].Child1 == iN)
				{
					_nodes[parent].Child1 = child2;
				}
				else
				{
					_nodes[parent].Child2 = child2;
				}
			}
			else
			{
				_root = child2;
			}
			if (_nodes[child3].Height > _nodes[child4].Height)
			{
				_nodes[child2].Child2 = child3;
				_nodes[iN].Child2 = child4;
				_nodes[child4].Parent = iN;
				_nodes[iN].AABB.Combine(ref _nodes[child].AABB, ref _nodes[child4].AABB);
				_nodes[child2].AABB.Combine(ref _nodes[iN].AABB, ref _nodes[child3].AABB);
				_nodes[iN].Height = 1 + Math.Max(_nodes[child].Height, _nodes[child4].Height);
				_nodes[child2].Height = 1 + Math.Max(_nodes[iN].Height, _nodes[child3].Height);
			}
			else
			{
				_nodes[child2].Child2 = child4;
				_nodes[iN].Child2 = child3;
				_nodes[child3].Parent = iN;
				_nodes[iN].AABB.Combine(ref _nodes[child].AABB, ref _nodes[child3].AABB);
				_nodes[child2].AABB.Combine(ref _nodes[iN].AABB, ref _nodes[child4].AABB);
				_nodes[iN].Height = 1 + Math.Max(_nodes[child].Height, _nodes[child3].Height);
				_nodes[child2].Height = 1 + Math.Max(_nodes[iN].Height, _nodes[child4].Height);
			}
			return child2;
		}
		if (num < -1)
		{
			int parent2 = _nodes[iN].Parent;
			int child5 = _nodes[child].Child1;
			int child6 = _nodes[child].Child2;
			_nodes[child].Child1 = iN;
			_nodes[child].Parent = _nodes[iN].Parent;
			_nodes[iN].Parent = child;
			if (parent2 != -1)
			{
				if (_nodes[parent2].Child1 == iN)
				{
					_nodes[parent2].Child1 = child;
				}
				else
				{
					_nodes[parent2].Child2 = child;
				}
			}
			else
			{
				_root = child;
			}
			if (_nodes[child5].Height > _nodes[child6].Height)
			{
				_nodes[child].Child2 = child5;
				_nodes[iN].Child1 = child6;
				_nodes[child6].Parent = iN;
				_nodes[iN].AABB.Combine(ref _nodes[child2].AABB, ref _nodes[child6].AABB);
				_nodes[child].AABB.Combine(ref _nodes[iN].AABB, ref _nodes[child5].AABB);
				_nodes[iN].Height = 1 + Math.Max(_nodes[child2].Height, _nodes[child6].Height);
				_nodes[child].Height = 1 + Math.Max(_nodes[iN].Height, _nodes[child5].Height);
			}
			else
			{
				_nodes[child].Child2 = child6;
				_nodes[iN].Child1 = child5;
				_nodes[child5].Parent = iN;
				_nodes[iN].AABB.Combine(ref _nodes[child2].AABB, ref _nodes[child5].AABB);
				_nodes[child].AABB.Combine(ref _nodes[iN].AABB, ref _nodes[child6].AABB);
				_nodes[iN].Height = 1 + Math.Max(_nodes[child2].Height, _nodes[child5].Height);
				_nodes[child].Height = 1 + Math.Max(_nodes[iN].Height, _nodes[child6].Height);
			}
			return child;
		}
		return iN;
	}

	/// <summary>
	/// Compute the height of a sub-tree.
	/// </summary>
	/// <param name="nodeId">The node id to use as parent.</param>
	/// <returns>The height of the tree.</returns>
	public int ComputeHeight(int nodeId)
	{
		if (_nodes[nodeId].IsLeaf())
		{
			return 0;
		}
		int val = ComputeHeight(_nodes[nodeId].Child1);
		int val2 = ComputeHeight(_nodes[nodeId].Child2);
		return 1 + Math.Max(val, val2);
	}

	/// <summary>
	/// Compute the height of the entire tree.
	/// </summary>
	/// <returns>The height of the tree.</returns>
	public int ComputeHeight()
	{
		return ComputeHeight(_root);
	}

	public void ValidateStructure(int index)
	{
		if (index != -1)
		{
			_ = _root;
			int child = _nodes[index].Child1;
			int child2 = _nodes[index].Child2;
			if (!_nodes[index].IsLeaf())
			{
				ValidateStructure(child);
				ValidateStructure(child2);
			}
		}
	}

	public void ValidateMetrics(int index)
	{
		if (index != -1)
		{
			int child = _nodes[index].Child1;
			int child2 = _nodes[index].Child2;
			if (!_nodes[index].IsLeaf())
			{
				int height = _nodes[child].Height;
				int height2 = _nodes[child2].Height;
				Math.Max(height, height2);
				default(AABB).Combine(ref _nodes[child].AABB, ref _nodes[child2].AABB);
				ValidateMetrics(child);
				ValidateMetrics(child2);
			}
		}
	}

	/// <summary>
	/// Validate this tree. For testing.
	/// </summary>
	public void Validate()
	{
		ValidateStructure(_root);
		ValidateMetrics(_root);
		int num = 0;
		int num2 = _freeList;
		while (num2 != -1)
		{
			num2 = _nodes[num2].Next;
			num++;
		}
	}

	/// <summary>
	/// Build an optimal tree. Very expensive. For testing.
	/// </summary>
	public void RebuildBottomUp()
	{
		int[] array = new int[_nodeCount];
		int num = 0;
		for (int i = 0; i < _nodeCapacity; i++)
		{
			if (_nodes[i].Height >= 0)
			{
				if (_nodes[i].IsLeaf())
				{
					_nodes[i].Parent = -1;
					array[num] = i;
					num++;
				}
				else
				{
					FreeNode(i);
				}
			}
		}
		while (num > 1)
		{
			float num2 = float.MaxValue;
			int num3 = -1;
			int num4 = -1;
			for (int j = 0; j < num; j++)
			{
				AABB aabb = _nodes[array[j]].AABB;
				for (int k = j + 1; k < num; k++)
				{
					AABB aabb2 = _nodes[array[k]].AABB;
					AABB aABB = default(AABB);
					aABB.Combine(ref aabb, ref aabb2);
					float perimeter = aABB.Perimeter;
					if (perimeter < num2)
					{
						num3 = j;
						num4 = k;
						num2 = perimeter;
					}
				}
			}
			int num5 = array[num3];
			int num6 = array[num4];
			int num7 = AllocateNode();
			_nodes[num7].Child1 = num5;
			_nodes[num7].Child2 = num6;
			_nodes[num7].Height = 1 + Math.Max(_nodes[num5].Height, _nodes[num6].Height);
			_nodes[num7].AABB.Combine(ref _nodes[num5].AABB, ref _nodes[num6].AABB);
			_nodes[num7].Parent = -1;
			_nodes[num5].Parent = num7;
			_nodes[num6].Parent = num7;
			array[num4] = array[num - 1];
			array[num3] = num7;
			num--;
		}
		_root = array[0];
		Validate();
	}

	/// <summary>
	/// Shift the origin of the nodes
	/// </summary>
	/// <param name="newOrigin">The displacement to use.</param>
	public void ShiftOrigin(Vector2 newOrigin)
	{
		for (int i = 0; i < _nodeCapacity; i++)
		{
			_nodes[i].AABB.LowerBound -= newOrigin;
			_nodes[i].AABB.UpperBound -= newOrigin;
		}
	}
}
