/*
 * Stores three references inline, without a heap array, behind an indexer that throws outside 0 to
 * 2. Being a struct, it is copied on assignment, so writes to a copy do not reach the owner's
 * field.
 */
using System;
using System.Collections;
using System.Collections.Generic;

namespace nkast.Aether.Physics2D.Common.Decomposition.CDT.Util;

internal struct FixedArray3<T> : IEnumerable<T>, IEnumerable where T : class
{
	public T _0;

	public T _1;

	public T _2;

	public T this[int index]
	{
		get
		{
			return index switch
			{
				0 => _0, 
				1 => _1, 
				2 => _2, 
				_ => throw new IndexOutOfRangeException(), 
			};
		}
		set
		{
			switch (index)
			{
			case 0:
				_0 = value;
				break;
			case 1:
				_1 = value;
				break;
			case 2:
				_2 = value;
				break;
			default:
				throw new IndexOutOfRangeException();
			}
		}
	}

	public IEnumerator<T> GetEnumerator()
	{
		return Enumerate().GetEnumerator();
	}

	IEnumerator IEnumerable.GetEnumerator()
	{
		return GetEnumerator();
	}

	public bool Contains(T value)
	{
		for (int i = 0; i < 3; i++)
		{
			if (this[i] == value)
			{
				return true;
			}
		}
		return false;
	}

	/// <summary>
	/// Compares by reference and returns the lowest match; passing null finds the first empty slot.
	/// </summary>
	public int IndexOf(T value)
	{
		for (int i = 0; i < 3; i++)
		{
			if (this[i] == value)
			{
				return i;
			}
		}
		return -1;
	}

	public void Clear()
	{
		_0 = (_1 = (_2 = null));
	}

	/// <summary>
	/// Empties each matching slot, not just the first.
	/// </summary>
	public void Clear(T value)
	{
		for (int i = 0; i < 3; i++)
		{
			if (this[i] == value)
			{
				this[i] = null;
			}
		}
	}

	/// <summary>
	/// An iterator in a struct works on a copy of it, so writes made during enumeration are not
	/// seen.
	/// </summary>
	private IEnumerable<T> Enumerate()
	{
		int i = 0;
		while (i < 3)
		{
			yield return this[i];
			int num = i + 1;
			i = num;
		}
	}
}
